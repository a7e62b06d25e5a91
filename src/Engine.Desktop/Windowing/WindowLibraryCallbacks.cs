using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Hears each key, character, button, move and turn of the wheel as the window library built into Raylib passes it
/// on, one at a time and in the order that the system gave them. Its callbacks come first and then hand the event on
/// to Raylib's own, which go on keeping Raylib's state of the keys and the mouse. Raylib keeps only that state and two
/// queues apart, so it loses a click that begins and ends between two polls, and the order of a key and a click.
/// </summary>
internal static unsafe class WindowLibraryCallbacks
{
    private const int Release = 0;
    private const int Press = 1;
    private const int LeftButton = 0;

    /// <summary>The library's functions that listening needs.</summary>
    public static readonly string[] Functions =
    [
        "glfwGetCurrentContext",
        "glfwSetKeyCallback",
        "glfwSetCharCallback",
        "glfwSetMouseButtonCallback",
        "glfwSetCursorPosCallback",
        "glfwSetScrollCallback",
    ];

    private static Action<InputEvent>? listener;
    private static Vector2 cursor;

    // Raylib's callbacks, which each of ours hands the event on to.
    private static nint nextKey,
        nextCharacter,
        nextButton,
        nextCursor,
        nextScroll;

    /// <summary>Listens to the window whose drawing context is current, if the library's functions can be found.</summary>
    /// <param name="onInput">Is told each event, with positions in the system's coordinates.</param>
    /// <param name="cursorNow">Where the pointer is as listening begins.</param>
    public static bool TryListen(Action<InputEvent> onInput, Vector2 cursorNow)
    {
        if (
            HiddenFunctions.Find(Functions)
            is not [var current, var setKey, var setCharacter, var setButton, var setCursor, var setScroll]
        )
            return false;
        var window = ((delegate* unmanaged<nint>)current)();
        if (window == 0)
            return false;

        (listener, cursor) = (onInput, cursorNow);
        nextKey = Chain(setKey, window, (nint)(delegate* unmanaged<nint, int, int, int, int, void>)&OnKey, nextKey);
        nextCharacter = Chain(
            setCharacter,
            window,
            (nint)(delegate* unmanaged<nint, uint, void>)&OnCharacter,
            nextCharacter
        );
        nextButton = Chain(
            setButton,
            window,
            (nint)(delegate* unmanaged<nint, int, int, int, void>)&OnButton,
            nextButton
        );
        nextCursor = Chain(
            setCursor,
            window,
            (nint)(delegate* unmanaged<nint, double, double, void>)&OnCursor,
            nextCursor
        );
        nextScroll = Chain(
            setScroll,
            window,
            (nint)(delegate* unmanaged<nint, double, double, void>)&OnScroll,
            nextScroll
        );
        return true;
    }

    /// <summary>
    /// Sets one of our callbacks on the window and gives back the one to hand on to: the one that it replaced, unless
    /// that was ours already.
    /// </summary>
    private static nint Chain(nint setter, nint window, nint ours, nint next) =>
        ((delegate* unmanaged<nint, nint, nint>)setter)(window, ours) is var previous && previous != ours
            ? previous
            : next;

    // A key that repeats while held counts as going down again.
    [UnmanagedCallersOnly]
    private static void OnKey(nint window, int key, int scancode, int action, int modifiers)
    {
        if (KeyNames.Of(key) is not Key.None and var known)
            listener?.Invoke(action == Release ? InputEvent.KeyUp(known) : InputEvent.KeyDown(known));
        if (nextKey != 0)
            ((delegate* unmanaged<nint, int, int, int, int, void>)nextKey)(window, key, scancode, action, modifiers);
    }

    [UnmanagedCallersOnly]
    private static void OnCharacter(nint window, uint codePoint)
    {
        listener?.Invoke(InputEvent.Typed((int)codePoint));
        if (nextCharacter != 0)
            ((delegate* unmanaged<nint, uint, void>)nextCharacter)(window, codePoint);
    }

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == LeftButton)
            listener?.Invoke(action == Press ? InputEvent.Press(cursor) : InputEvent.Release(cursor));
        if (nextButton != 0)
            ((delegate* unmanaged<nint, int, int, int, void>)nextButton)(window, button, action, modifiers);
    }

    [UnmanagedCallersOnly]
    private static void OnCursor(nint window, double x, double y)
    {
        cursor = new Vector2((float)x, (float)y);
        listener?.Invoke(InputEvent.Move(cursor));
        if (nextCursor != 0)
            ((delegate* unmanaged<nint, double, double, void>)nextCursor)(window, x, y);
    }

    [UnmanagedCallersOnly]
    private static void OnScroll(nint window, double x, double y)
    {
        listener?.Invoke(InputEvent.Scroll(new Vector2((float)x, (float)y)));
        if (nextScroll != 0)
            ((delegate* unmanaged<nint, double, double, void>)nextScroll)(window, x, y);
    }
}
