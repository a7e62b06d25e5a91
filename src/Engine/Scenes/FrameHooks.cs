/*
 * Sorts enabled components into one roster per per-frame hook. Component.Refresh calls Join just
 * before the enable hook and Leave just before the disable hook. Join also queues a component that
 * has not started; RunStarts empties that queue, and a pass skips members until they have started.
 */
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Knows which running components override which per-frame hook, so that the others cost nothing.</summary>
internal static class FrameHooks
{
    /// <summary>
    /// Survives a reset, because the hooks a type overrides stay the same.
    /// </summary>
    private static readonly Dictionary<Type, Pass[]> passesByType = [];
    private static readonly Queue<Component> awaitingStart = [];

    static FrameHooks() =>
        RunState.OnReset(() =>
        {
            awaitingStart.Clear();
            foreach (var pass in All)
                pass.Members.Clear();
        });

    public static Pass FixedStep { get; } = new(Hook.FixedStep, "OnFixedStep");
    public static Pass Frame { get; } = new(Hook.Frame, "OnFrame");
    public static Pass LateFrame { get; } = new(Hook.LateFrame, "OnLateFrame");
    public static Pass Widgets { get; } = new(Hook.Widgets, "OnWidgets");

    private static Pass[] All => [FixedStep, Frame, LateFrame, Widgets];

    public static void Join(Component component)
    {
        // Disabling and enabling again before the start queues a component twice; StartIfDue then
        // ignores the second turn.
        if (!component.HasStarted)
            awaitingStart.Enqueue(component);
        foreach (var pass in PassesOf(component.GetType()))
            pass.Members.Add(component);
    }

    public static void Leave(Component component)
    {
        foreach (var pass in PassesOf(component.GetType()))
            pass.Members.Remove(component);
    }

    public static void RunStarts()
    {
        // A start hook may enable further components, which this same loop then starts.
        while (awaitingStart.TryDequeue(out var component))
            component.StartIfDue();
    }

    private static Pass[] PassesOf(Type type)
    {
        if (!passesByType.TryGetValue(type, out var passes))
            passesByType[type] = passes = FindPasses(type);
        return passes;
    }

    private static Pass[] FindPasses(Type type) => Array.FindAll(All, pass => pass.IsOverriddenBy(type));

    internal sealed class Pass(Hook hook, string method)
    {
        public Roster<Component> Members { get; } = new();

        /// <summary>
        /// Reflection returns the most derived override: for VideoPlayer, OnFrame is declared by
        /// VideoPlayer but OnLateFrame by Component, so it joins only the Frame pass.
        /// </summary>
        public bool IsOverriddenBy(Type type) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
            != typeof(Component);

        public void Run()
        {
            foreach (var component in Members)
                if (component.HasStarted)
                    component.Run(hook);
        }
    }
}
