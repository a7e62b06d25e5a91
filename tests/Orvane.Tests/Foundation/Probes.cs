namespace Orvane.Tests.Foundation;

/// <summary>What the probes of one test have seen, in order.</summary>
public static class Diary
{
    private static readonly List<string> entries = [];

    static Diary() => RunState.OnReset(entries.Clear);

    public static void Note(string entry) => entries.Add(entry);

    /// <summary>The entries since the last call, joined by commas.</summary>
    public static string Take()
    {
        var taken = string.Join(", ", entries);
        entries.Clear();
        return taken;
    }
}

/// <summary>A manager that notes its hooks under the name of its type.</summary>
public class Probe : Manager
{
    [Authored]
    public string? failIn;

    protected override void OnInitialise() => Note("initialise");

    protected override void OnRegister() => Note("register");

    protected override void OnActivate(bool firstActivation)
    {
        Note(firstActivation ? "activate" : "reactivate");
        base.OnActivate(firstActivation);
    }

    protected override void OnDeactivate()
    {
        Note("deactivate");
        base.OnDeactivate();
    }

    protected override void OnShutdown()
    {
        Note("shutdown");
        base.OnShutdown();
    }

    protected override void OnLoadSceneAssets(AssetManager.IHandle parentHandle) => Note("load");

    protected override void OnAssetSceneLoaded(SceneManager.IScene scene, AssetManager.IHandle parentHandle) =>
        Note("scene");

    protected override void OnAssetLoadingComplete(SceneManager.IScene scene) => Note("complete");

    private void Note(string hook)
    {
        Diary.Note($"{GetType().Name} {hook}");
        if (hook == failIn)
            throw new TimeoutException(hook);
    }
}

/// <summary>A manager that does nothing of its own.</summary>
public sealed class Plain : Manager;

/// <summary>A notification that carries a number.</summary>
public sealed class Ping(int number = 0) : BaseNotification
{
    public int Number => number;
}
