using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Turns the mouse and the keyboard into the engine's queue of input events, in the order the system gave them: each
/// key, character, button, move and turn of the wheel is heard as the window's poll passes it on.
/// </summary>
internal sealed class DesktopInput(Window window) : IInputSource
{
    private readonly Queue<InputEvent> events = [];

    // What the last poll brought, with positions still in the system's coordinates.
    private readonly List<InputEvent> arrivals = [];
    private readonly FrameReading frameReading = new();
    private bool hearsEachEvent;

    public bool TryTake(out InputEvent inputEvent) => events.TryDequeue(out inputEvent);

    /// <summary>Starts listening to the window, which must be open.</summary>
    public unsafe void Attach()
    {
        hearsEachEvent = OperatingSystem.IsWindows()
            ? WindowMessages.TryListen((nint)Raylib.GetWindowHandle(), arrivals.Add)
            : WindowLibraryCallbacks.TryListen(arrivals.Add, Raylib.GetMousePosition());
        if (!hearsEachEvent)
            Log.Warning(
                "Input is read once a frame: a click within one frame may be lost, and keys and clicks may swap."
            );
    }

    /// <summary>Stops listening, before the window is destroyed.</summary>
    public void Detach()
    {
        if (OperatingSystem.IsWindows())
            WindowMessages.Stop();
    }

    /// <summary>Queues what the window's last poll brought.</summary>
    public void Collect()
    {
        if (!hearsEachEvent)
            frameReading.Read(arrivals);
        foreach (var arrival in arrivals)
            events.Enqueue(
                arrival.Kind is InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp
                    ? arrival with
                    {
                        Vector = window.ToScreen(arrival.Vector),
                    }
                    : arrival
            );
        arrivals.Clear();
    }

    /// <summary>
    /// What Raylib's state shows once a frame, where no events can be heard as they come: a press and release within
    /// one frame are lost, and keys come before the button.
    /// </summary>
    private sealed class FrameReading
    {
        private readonly List<KeyboardKey> heldKeys = [];
        private Vector2 lastPosition;
        private bool wasDown;

        public void Read(List<InputEvent> into)
        {
            while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
            {
                if (KeyNames.Of((int)pressed) is not Key.None and var key)
                    into.Add(InputEvent.KeyDown(key));
                if (!heldKeys.Contains(pressed))
                    heldKeys.Add(pressed);
            }
            while (Raylib.GetCharPressed() is > 0 and var character)
                into.Add(InputEvent.Typed(character));
            for (var i = heldKeys.Count - 1; i >= 0; i--)
            {
                var key = KeyNames.Of((int)heldKeys[i]);
                if (Raylib.IsKeyPressedRepeat(heldKeys[i]) && key != Key.None)
                    into.Add(InputEvent.KeyDown(key));
                if (Raylib.IsKeyDown(heldKeys[i]))
                    continue;
                if (key != Key.None)
                    into.Add(InputEvent.KeyUp(key));
                heldKeys.RemoveAt(i);
            }

            var position = Raylib.GetMousePosition();
            if (position != lastPosition)
                into.Add(InputEvent.Move(lastPosition = position));
            if (Raylib.IsMouseButtonDown(MouseButton.Left) != wasDown)
                into.Add((wasDown = !wasDown) ? InputEvent.Press(position) : InputEvent.Release(position));
            if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
                into.Add(InputEvent.Scroll(notches));
        }
    }
}

/// <summary>The engine's keys by the window library's numbers for them, which are also Raylib's.</summary>
internal static class KeyNames
{
    public static Key Of(int code) =>
        (KeyboardKey)code switch
        {
            >= KeyboardKey.A and <= KeyboardKey.Z and var letter => Key.A + (letter - KeyboardKey.A),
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
}
