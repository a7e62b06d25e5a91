namespace Engine.Scenes;

/// <summary>The objects that wait to be destroyed at the end of a frame.</summary>
internal static class Destruction
{
    private static readonly List<(EngineObject Victim, double Due)> pending = [];

    static Destruction() => RunState.OnReset(pending.Clear);

    public static void Schedule(EngineObject victim, float delay)
    {
        if (!victim.IsEnding)
            pending.Add((victim, Time.Game + delay));
    }

    public static void RunDue()
    {
        // Hooks may add to the list, and what they add goes in this frame too.
        var kept = 0;
        for (var i = 0; i < pending.Count; i++)
        {
            if (Time.HasReached(pending[i].Due))
                pending[i].Victim.DestroyNow();
            else
                pending[kept++] = pending[i];
        }
        pending.RemoveRange(kept, pending.Count - kept);
    }
}
