using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Hears each message of the window on Windows before the window library does, where the library keeps no symbols
/// to find its callbacks by: the window's procedure is replaced by one that reads the message and then hands it on.
/// </summary>
internal static unsafe class WindowMessages
{
    private const int ProcedureSlot = -4;

    private static readonly WindowMessageReader reader = new();
    private static Action<InputEvent>? listener;

    // The window that is listened to, the procedure that it had and the system's functions that swapped it for ours
    // and hand each message on to it.
    private static nint listened,
        original,
        swapProcedure,
        callProcedure;

    private static nint Ours => (nint)(delegate* unmanaged<nint, uint, nuint, nint, nint>)&Hear;

    /// <param name="window">The window's handle.</param>
    /// <param name="onInput">Is told each event, with positions in the system's coordinates.</param>
    public static bool TryListen(nint window, Action<InputEvent> onInput) =>
        NativeLibrary.TryLoad("user32.dll", out var system)
        && NativeLibrary.TryGetExport(system, "SetWindowLongPtrW", out var swap)
        && NativeLibrary.TryGetExport(system, "CallWindowProcW", out var call)
        && TryListen(window, onInput, swap, call);

    /// <summary>
    /// Listens by the system's functions that swap a window's procedure and call one, given by their addresses. The
    /// procedure is replaced only once: a second call for the same window changes only who is told, since the window
    /// would otherwise hand each message on to our procedure itself, without end.
    /// </summary>
    public static bool TryListen(nint window, Action<InputEvent> onInput, nint swap, nint call)
    {
        if (window == 0)
            return false;
        if (window == listened)
        {
            listener = onInput;
            return true;
        }
        Stop();
        var previous = Swap(swap, window, Ours);
        if (previous == 0)
            return false;
        (listened, original, swapProcedure, callProcedure, listener) = (window, previous, swap, call, onInput);
        return true;
    }

    /// <summary>Gives the window its own procedure back, which is to be done before the window is destroyed.</summary>
    public static void Stop()
    {
        if (listened == 0)
            return;
        Swap(swapProcedure, listened, original);
        (listened, listener) = (0, null);
    }

    private static nint Swap(nint swap, nint window, nint procedure) =>
        ((delegate* unmanaged<nint, int, nint, nint>)swap)(window, ProcedureSlot, procedure);

    // A message that is already being heard as listening stops is still handed on to the window's own procedure.
    [UnmanagedCallersOnly]
    private static nint Hear(nint window, uint message, nuint wParam, nint lParam)
    {
        if (listener is { } hear)
            reader.Read(message, wParam, lParam, hear);
        return ((delegate* unmanaged<nint, nint, uint, nuint, nint, nint>)callProcedure)(
            original,
            window,
            message,
            wParam,
            lParam
        );
    }
}
