using System.Runtime.InteropServices;

namespace Engine.Input;

/// <summary>
/// This frame's input as it came from the host, even beneath a system overlay. The game reads <see cref="Touch"/>
/// and <see cref="Keys"/> instead.
/// </summary>
public static class RawInput
{
    private static readonly List<InputEvent> keyEvents = [];
    private static readonly HashSet<Key> heldKeys = [];
    private static readonly HashSet<Key> hiddenKeys = [];
    private static InputEvent? waiting;
    private static bool isPressHidden;
    private static bool isFrameHidden;

    static RawInput() =>
        RunState.OnReset(() =>
        {
            keyEvents.Clear();
            heldKeys.Clear();
            hiddenKeys.Clear();
            (Pointer, ExtraTouches, waiting) = (default, 0, null);
            isPressHidden = isFrameHidden = false;
        });

    public static PointerState Pointer { get; private set; }

    /// <summary>This frame's key presses, repeats, releases and typed characters, in order.</summary>
    public static ReadOnlySpan<InputEvent> KeyEvents => CollectionsMarshal.AsSpan(keyEvents);

    internal static int ExtraTouches { get; private set; }

    internal static bool GameSeesKeys => !Modal.IsActive && !isFrameHidden;
    internal static bool GameSeesPress => GameSeesKeys && !isPressHidden;

    public static bool IsHeld(Key key) => heldKeys.Contains(key);

    public static bool WentDown(Key key) => keyEvents.Contains(InputEvent.KeyDown(key));

    public static bool WentUp(Key key) => keyEvents.Contains(InputEvent.KeyUp(key));

    internal static bool GameSees(Key key) => GameSeesKeys && !hiddenKeys.Contains(key);

    /// <summary>Keeps the rest of this frame's input, and of any press in progress, from the game.</summary>
    internal static void HideCurrentPress()
    {
        isPressHidden = isFrameHidden = true;
        HideHeldKeys();
    }

    /// <summary>Keeps the keys that are down in this frame from the game, up to and including their release.</summary>
    internal static void HideHeldKeys()
    {
        hiddenKeys.UnionWith(heldKeys);
        foreach (var input in keyEvents)
            hiddenKeys.Add(input.Key);
    }

    /// <summary>
    /// Takes events up to the first press or release. What follows waits a frame, so that even the quickest click or
    /// flick is seen as a press in one place and then a release in another. A press or release behind keys waits too:
    /// it may move the focus, and the keys belong where the focus was when they were typed.
    /// </summary>
    internal static void Read(IInputSource source)
    {
        var before = Pointer;
        var now = new PointerState(before.Position, IsHeld: before.IsHeld);
        keyEvents.Clear();
        isFrameHidden = false;
        hiddenKeys.IntersectWith(heldKeys);

        while (now is { WentDown: false, WentUp: false } && Take(source, out var next))
        {
            if (next.Kind is InputKind.PointerDown or InputKind.PointerUp && keyEvents.Count > 0)
            {
                waiting = next;
                break;
            }
            now = Apply(next, now);
        }

        if (now.WentDown)
            isPressHidden = Modal.IsActive;
        Pointer = now with { Delta = now.WentDown ? Vector2.Zero : now.Position - before.Position };
    }

    private static bool Take(IInputSource source, out InputEvent next)
    {
        if (waiting is { } held)
        {
            (next, waiting) = (held, null);
            return true;
        }
        return source.TryTake(out next);
    }

    private static PointerState Apply(InputEvent next, PointerState pointer)
    {
        switch (next.Kind)
        {
            case InputKind.PointerMove:
                return pointer with { Position = next.Vector };
            case InputKind.PointerDown:
                return pointer with { Position = next.Vector, WentDown = !pointer.IsHeld, IsHeld = true };
            case InputKind.PointerUp:
                return pointer with { Position = next.Vector, WentUp = pointer.IsHeld, IsHeld = false };
            case InputKind.ExtraTouchDown or InputKind.ExtraTouchUp:
                ExtraTouches += next.Kind == InputKind.ExtraTouchDown ? 1 : -1;
                return pointer;
            case InputKind.Scroll:
                return pointer with { Scroll = pointer.Scroll + next.Vector };
            case InputKind.KeyDown:
                heldKeys.Add(next.Key);
                break;
            case InputKind.KeyUp:
                heldKeys.Remove(next.Key);
                break;
        }
        keyEvents.Add(next);
        return pointer;
    }
}
