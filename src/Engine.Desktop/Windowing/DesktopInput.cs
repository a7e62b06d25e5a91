using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Turns the mouse and the keyboard into the engine's queue of input events, in the order they came.</summary>
internal sealed class DesktopInput(Window window) : IInputSource
{
    private readonly Queue<InputEvent> events = [];
    private readonly List<KeyboardKey> heldKeys = [];

    // What the X server brought since the last poll, in order: a press or release of the button, or a key press whose
    // key Raylib names in its own queue.
    private readonly List<Arrival> arrivals = [];
    private readonly List<KeyboardKey> keyPresses = [];
    private readonly Queue<int> characters = [];
    private Vector2 lastPosition;
    private bool wasDown;
    private bool hearsEveryPress;

    public bool TryTake(out InputEvent inputEvent) => events.TryDequeue(out inputEvent);

    /// <summary>Starts listening to the window, which must be open.</summary>
    public void Attach() =>
        hearsEveryPress =
            OperatingSystem.IsLinux()
            && X11Arrivals.TryListen(
                (isDown, position) => arrivals.Add(new(isDown, position)),
                () => arrivals.Add(new())
            );

    /// <summary>Queues what the window's last poll brought.</summary>
    public void Collect()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
            keyPresses.Add(pressed);
        while (Raylib.GetCharPressed() is > 0 and var character)
            characters.Enqueue(character);

        var next = 0;
        foreach (var arrival in arrivals)
        {
            if (arrival.IsKey && next < keyPresses.Count)
                AddKey(keyPresses[next++]);
            else if (!arrival.IsKey)
                AddButton(arrival.IsDown, arrival.Position);
        }
        while (next < keyPresses.Count)
            AddKey(keyPresses[next++]);
        while (characters.TryDequeue(out var character))
            events.Enqueue(InputEvent.Typed(character));
        arrivals.Clear();
        keyPresses.Clear();

        CollectPointer();
        CollectReleases();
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

    // A key that types is followed by what it typed, so that a character and the Enter after it keep their order.
    private void AddKey(KeyboardKey pressed)
    {
        if (Translate(pressed) is not Key.None and var key)
        {
            events.Enqueue(InputEvent.KeyDown(key));
            if (!heldKeys.Contains(pressed))
                heldKeys.Add(pressed);
        }
        if (Types(pressed) && characters.TryDequeue(out var character))
            events.Enqueue(InputEvent.Typed(character));
    }

    private static bool Types(KeyboardKey key) =>
        key
            is KeyboardKey.Space
                or >= KeyboardKey.Apostrophe
                and <= KeyboardKey.Grave
                or >= KeyboardKey.Kp0
                and <= KeyboardKey.KpEqual
                and not KeyboardKey.KpEnter;

    private void CollectReleases()
    {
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

    /// <summary>A press or release of the button where it happened, or a key press.</summary>
    private readonly record struct Arrival(bool IsDown, Vector2 Position, bool IsKey = false)
    {
        public Arrival()
            : this(false, default, IsKey: true) { }
    }
}
