/*
 * Records the lifecycle of test objects as text. A hook passes its name to one method, which adds
 * "object.hook" to the shared list and then runs the action a test has set for that name. Tests
 * spawn probes, let the engine run and take the journal as one line to compare.
 */
using System.Collections;

namespace Engine.Tests;

/// <summary>Writes each of its hooks to a shared journal, and does what a test tells it to in any of them.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// The list is made before this body runs, so the handler is bound to the one list that lives
    /// on and is emptied at a reset.
    /// </summary>
    static Probe() => RunState.OnReset(Journal.Clear);

    public static List<string> Journal { get; } = [];

    [Authored]
    public Dictionary<string, Action<Probe>> On { get; init; } = [];

    /// <summary>The journal since it was last taken, leaving out the per-frame hooks unless asked.</summary>
    public static string TakeJournal(bool perFrame = false)
    {
        // Entries left out here are lost as well, since the whole list is cleared next.
        var text = string.Join(' ', Journal.Where(entry => perFrame || !entry.Contains('~')));
        Journal.Clear();
        return text;
    }

    public static Probe Spawn(string name, Component? parent = null, params (string Hook, Action<Probe> Act)[] acts)
    {
        var target = new SceneObject(name);
        target.Transform.SetParent(parent?.Transform);
        // The actions are set before the component is added, because create and enable already run
        // during AddComponent. Two actions for one hook would throw on the duplicate key.
        return target.AddComponent(new Probe { On = acts.ToDictionary() });
    }

    public static SceneObject Blueprint(string name) => SceneObject.Blueprint(name).AddComponent<Probe>().SceneObject;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("~fixed");

    protected override void OnFrame() => Note("~frame");

    protected override void OnLateFrame() => Note("~late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnAppQuit() => Note("quit");

    /// <summary>
    /// Runs strings and actions straight on and hands everything else, null included, to the
    /// routine runner as a wait. A lone null argument would be taken as the array itself and fail
    /// in the loop.
    /// </summary>
    public IEnumerator Script(params object?[] steps)
    {
        foreach (var step in steps)
        {
            if (step is string entry)
                Journal.Add(entry);
            else if (step is Action act)
                act();
            else
                yield return step;
        }
    }

    private void Note(string hook)
    {
        // Written before the action runs, so the entry is there even if that throws or destroys
        // the object.
        Journal.Add($"{Name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke(this);
    }
}
