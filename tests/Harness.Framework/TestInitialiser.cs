namespace Harness;

/// <summary>A scene initialiser that acquires whichever managers a test asks for, after the framework's own.</summary>
public class TestInitialiser : SceneInitialiser
{
    public Action<Initialiser>? Acquire { get; init; }

    /// <summary>The exceptions that were reported to this initialiser.</summary>
    public List<Exception> Reported { get; } = [];

    public bool HasLoaded { get; private set; }

    public override SaveGameManager? SaveGameManager => AcquiredManagers.OfType<SaveGameManager>().FirstOrDefault();

    protected override void OnInitialise()
    {
        base.OnInitialise();
        Acquire?.Invoke(this);
    }

    protected override void OnLoadingComplete() => HasLoaded = true;

    protected override void OnInitialisationException(Exception exception, string? marker, bool forceHalt) =>
        Reported.Add(exception);
}
