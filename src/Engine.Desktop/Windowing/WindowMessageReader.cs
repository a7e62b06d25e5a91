namespace Engine.Desktop;

/// <summary>
/// Turns the messages of a window on Windows into input events, as the window library would pass them on: keys by
/// where they lie on the keyboard, characters whole and without the control characters, the wheel in notches, and
/// everything held let go when the window loses the focus.
/// </summary>
internal sealed class WindowMessageReader
{
    public const uint LostFocus = 0x0008,
        KeyDown = 0x0100,
        KeyUp = 0x0101,
        Character = 0x0102,
        SystemKeyDown = 0x0104,
        SystemKeyUp = 0x0105,
        PointerMove = 0x0200,
        ButtonDown = 0x0201,
        ButtonUp = 0x0202,
        Wheel = 0x020A,
        SidewaysWheel = 0x020E;

    private const float Notch = 120;
    private const int Extended = 0x100;

    // The keys by their position's code: the set that begins 0xE0 has 0x100 added.
    private static readonly Dictionary<int, Key> positions = new()
    {
        [0x01] = Key.Escape,
        [0x0E] = Key.Backspace,
        [0x0F] = Key.Tab,
        [0x1C] = Key.Enter,
        [0x11C] = Key.Enter,
        [0x39] = Key.Space,
        [0x153] = Key.Delete,
        [0x147] = Key.Home,
        [0x14F] = Key.End,
        [0x14B] = Key.Left,
        [0x14D] = Key.Right,
        [0x148] = Key.Up,
        [0x150] = Key.Down,
        [0x2A] = Key.Shift,
        [0x36] = Key.Shift,
        [0x1D] = Key.Control,
        [0x11D] = Key.Control,
        [0x38] = Key.Alt,
        [0x138] = Key.Alt,
        [0x10] = Key.Q,
        [0x11] = Key.W,
        [0x12] = Key.E,
        [0x13] = Key.R,
        [0x14] = Key.T,
        [0x15] = Key.Y,
        [0x16] = Key.U,
        [0x17] = Key.I,
        [0x18] = Key.O,
        [0x19] = Key.P,
        [0x1E] = Key.A,
        [0x1F] = Key.S,
        [0x20] = Key.D,
        [0x21] = Key.F,
        [0x22] = Key.G,
        [0x23] = Key.H,
        [0x24] = Key.J,
        [0x25] = Key.K,
        [0x26] = Key.L,
        [0x2C] = Key.Z,
        [0x2D] = Key.X,
        [0x2E] = Key.C,
        [0x2F] = Key.V,
        [0x30] = Key.B,
        [0x31] = Key.N,
        [0x32] = Key.M,
    };

    private readonly List<Key> heldKeys = [];
    private Vector2 cursor;
    private bool isButtonHeld;
    private char highSurrogate;

    /// <summary>Tells the events that one message brings, in order; most bring none.</summary>
    public void Read(uint message, nuint wParam, nint lParam, Action<InputEvent> onInput)
    {
        switch (message)
        {
            case KeyDown or SystemKeyDown when KeyAt(lParam) is not Key.None and var key:
                if (!heldKeys.Contains(key))
                    heldKeys.Add(key);
                onInput(InputEvent.KeyDown(key));
                break;
            case KeyUp or SystemKeyUp when KeyAt(lParam) is not Key.None and var key:
                heldKeys.Remove(key);
                onInput(InputEvent.KeyUp(key));
                break;
            case Character:
                if (Typed((char)wParam) is > 0 and var codePoint)
                    onInput(InputEvent.Typed(codePoint));
                break;
            case PointerMove:
                cursor = PointAt(lParam);
                onInput(InputEvent.Move(cursor));
                break;
            case ButtonDown or ButtonUp:
                cursor = PointAt(lParam);
                isButtonHeld = message == ButtonDown;
                onInput(isButtonHeld ? InputEvent.Press(cursor) : InputEvent.Release(cursor));
                break;
            case Wheel:
                onInput(InputEvent.Scroll(new Vector2(0, WheelTurn(wParam))));
                break;
            case SidewaysWheel:
                onInput(InputEvent.Scroll(new Vector2(-WheelTurn(wParam), 0)));
                break;
            case LostFocus:
                LetGo(onInput);
                break;
        }
    }

    private static Key KeyAt(nint lParam) =>
        positions.GetValueOrDefault((int)((lParam >> 16) & (Extended | 0xFF)), Key.None);

    private static Vector2 PointAt(nint lParam) => new((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF));

    private static float WheelTurn(nuint wParam) => (short)((wParam >> 16) & 0xFFFF) / Notch;

    // A character beyond the first plane comes in two halves. What is typed is given as its code point, or 0 for none.
    private int Typed(char unit)
    {
        if (char.IsHighSurrogate(unit))
        {
            highSurrogate = unit;
            return 0;
        }
        var (high, codePoint) = (highSurrogate, (int)unit);
        highSurrogate = '\0';
        if (char.IsLowSurrogate(unit))
            return high == 0 ? 0 : char.ConvertToUtf32(high, unit);
        return codePoint is < 32 or (> 126 and < 160) ? 0 : codePoint;
    }

    private void LetGo(Action<InputEvent> onInput)
    {
        foreach (var key in heldKeys)
            onInput(InputEvent.KeyUp(key));
        heldKeys.Clear();
        if (isButtonHeld)
            onInput(InputEvent.Release(cursor));
        isButtonHeld = false;
    }
}
