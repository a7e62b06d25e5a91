using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Turns the mouse and the keyboard into the engine's queue of input events.</summary>
internal sealed class DesktopInput(Window window) : IInputSource
{
    private readonly Queue<InputEvent> events = [];
    private readonly List<KeyboardKey> heldKeys = [];
    private Vector2 lastPosition;
    private bool wasDown;
    private bool hearsEveryPress;

    public bool TryTake(out InputEvent inputEvent) => events.TryDequeue(out inputEvent);

    /// <summary>Starts listening to the window, which must be open.</summary>
    public void Attach() => hearsEveryPress = OperatingSystem.IsLinux() && X11Buttons.TryListen(AddButton);

    /// <summary>Queues what the window's last poll brought.</summary>
    public void Collect()
    {
        CollectPointer();
        CollectKeys();
        while (Raylib.GetCharPressed() is > 0 and var character)
            events.Enqueue(InputEvent.Typed(character));
    }

    private static Key Translate(KeyboardKey key) =>
        key switch
        {
            >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
            KeyboardKey.Escape => Key.Escape,
            KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
            KeyboardKey.Tab => Key.Tab,
            KeyboardKey.Space => Key.Space,
            KeyboardKey.Backspace => Key.Backspace,
            KeyboardKey.Delete => Key.Delete,
            KeyboardKey.Home => Key.Home,
            KeyboardKey.End => Key.End,
            KeyboardKey.Left => Key.Left,
            KeyboardKey.Right => Key.Right,
            KeyboardKey.Up => Key.Up,
            KeyboardKey.Down => Key.Down,
            KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
            KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
            KeyboardKey.LeftAlt or KeyboardKey.RightAlt => Key.Alt,
            _ => Key.None,
        };

    private void CollectPointer()
    {
        var position = Raylib.GetMousePosition();
        if (position != lastPosition)
            events.Enqueue(InputEvent.Move(window.ToScreen(lastPosition = position)));
        if (!hearsEveryPress && Raylib.IsMouseButtonDown(MouseButton.Left) != wasDown)
            AddButton(!wasDown, position);
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
            events.Enqueue(InputEvent.Scroll(notches));
    }

    private void AddButton(bool isDown, Vector2 position)
    {
        (wasDown, lastPosition) = (isDown, position);
        var point = window.ToScreen(position);
        events.Enqueue(isDown ? InputEvent.Press(point) : InputEvent.Release(point));
    }

    private void CollectKeys()
    {
        // Presses come from a queue, so a key that is already up again is still seen.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (Translate(pressed) == Key.None)
                continue;

            events.Enqueue(InputEvent.KeyDown(Translate(pressed)));
            if (!heldKeys.Contains(pressed))
                heldKeys.Add(pressed);
        }

        for (var i = heldKeys.Count - 1; i >= 0; i--)
        {
            var key = heldKeys[i];
            if (Raylib.IsKeyPressedRepeat(key))
                events.Enqueue(InputEvent.KeyDown(Translate(key)));
            if (Raylib.IsKeyDown(key))
                continue;

            events.Enqueue(InputEvent.KeyUp(Translate(key)));
            heldKeys.RemoveAt(i);
        }
    }
}
