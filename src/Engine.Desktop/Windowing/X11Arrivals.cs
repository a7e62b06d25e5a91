using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Hears each press and release of the left button, and each key press, as they arrive from the X server. Raylib
/// keeps only the button's state at each poll, so it loses a click or flick that begins and ends between two frames;
/// and it queues keys apart from the button, so the order of a key and a click in one poll is known only here.
/// </summary>
internal static unsafe partial class X11Arrivals
{
    private const int KeyPress = 2;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;
    private static Action<bool, Vector2>? buttonListener;
    private static Action? keyListener;

    /// <param name="onButton">Is told whether the button went down, and where in the window.</param>
    /// <param name="onKeyPress">Is told that a key went down; Raylib says which.</param>
    public static bool TryListen(Action<bool, Vector2> onButton, Action onKeyPress)
    {
        var display = glXGetCurrentDisplay();
        if (display == 0)
            return false;

        (buttonListener, keyListener) = (onButton, onKeyPress);
        // Xlib has one decoder for all of its core events.
        decode = XESetWireToEvent(display, ButtonPress, &Overhear);
        XESetWireToEvent(display, ButtonRelease, &Overhear);
        XESetWireToEvent(display, KeyPress, &Overhear);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, nint decoded, WireEvent* wire)
    {
        if (wire->Kind == KeyPress)
            keyListener?.Invoke();
        else if (wire->Button == LeftButton)
            buttonListener?.Invoke(wire->Kind == ButtonPress, new Vector2(wire->X, wire->Y));
        return decode(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display,
        int eventType,
        delegate* unmanaged<nint, nint, WireEvent*, int> decoder
    );

    /// <summary>A button or key event as the X protocol lays it out; a key's code stands where a button's number does.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)]
        public byte Type;

        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;

        // The top bit only marks an event that another client sent.
        public readonly int Kind => Type & 0x7F;
    }
}
