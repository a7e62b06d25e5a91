using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Hears each press and release of the left button as it arrives from the X server. Raylib keeps only the button's
/// state at each poll, so it loses a click or flick that begins and ends between two frames.
/// </summary>
internal static unsafe partial class X11Buttons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;
    private static Action<bool, Vector2>? listener;

    /// <param name="onButton">Is told whether the button went down, and where in the window.</param>
    public static bool TryListen(Action<bool, Vector2> onButton)
    {
        var display = glXGetCurrentDisplay();
        if (display == 0)
            return false;

        listener = onButton;
        // Xlib has one decoder for all of its core events.
        decode = XESetWireToEvent(display, ButtonPress, &Overhear);
        XESetWireToEvent(display, ButtonRelease, &Overhear);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, nint decoded, WireEvent* wire)
    {
        if (wire->Button == LeftButton)
            listener?.Invoke(wire->IsPress, new Vector2(wire->X, wire->Y));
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

    /// <summary>A button event as the X protocol lays it out.</summary>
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
        public readonly bool IsPress => (Type & 0x7F) == ButtonPress;
    }
}
