using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Hears each message of the window on Windows before the window library does, where the library keeps no symbols
/// to find its callbacks by: the window's procedure is replaced by one that reads the message and then hands it on.
/// </summary>
internal static unsafe partial class WindowMessages
{
    private const int ProcedureSlot = -4;

    private static readonly WindowMessageReader reader = new();
    private static Action<InputEvent>? listener;
    private static nint next;

    /// <param name="window">The window's handle.</param>
    /// <param name="onInput">Is told each event, with positions in the system's coordinates.</param>
    public static bool TryListen(nint window, Action<InputEvent> onInput)
    {
        if (window == 0)
            return false;
        listener = onInput;
        next = SetWindowLongPtrW(
            window,
            ProcedureSlot,
            (nint)(delegate* unmanaged<nint, uint, nuint, nint, nint>)&Hear
        );
        return next != 0;
    }

    [UnmanagedCallersOnly]
    private static nint Hear(nint window, uint message, nuint wParam, nint lParam)
    {
        if (listener is { } hear)
            reader.Read(message, wParam, lParam, hear);
        return CallWindowProcW(next, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int slot, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nuint wParam, nint lParam);
}
