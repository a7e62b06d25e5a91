namespace Orvane.Ui;

/// <summary>Finds the scene's <see cref="IUiManager"/>, as soon as the scene's initialiser has activated.</summary>
public sealed class UiManagerReference : Component
{
    private Initialiser? initialiser;

    /// <summary>Null until then, and for good if there is no initialiser or no such manager.</summary>
    public IUiManager? UiManager { get; private set; }

    public static Initialiser? FindInitialiser() =>
        Stage
            .Scenes.SelectMany(scene => scene.Roots)
            .Select(root => root.GetComponent<Initialiser>())
            .FirstOrDefault(found => found is not null);

    public IUiManager? GetUiManager() =>
        initialiser?.GetManagerImplementerList<IUiManager>() is [var first, ..] ? first : null;

    protected override void OnCreate()
    {
        initialiser = FindInitialiser();
        if (initialiser is { Activated: false })
            initialiser.InitialiserHasActivated += Resolve;
        else
            Resolve();
    }

    private void Resolve()
    {
        initialiser?.InitialiserHasActivated -= Resolve;
        UiManager = GetUiManager();
    }
}
