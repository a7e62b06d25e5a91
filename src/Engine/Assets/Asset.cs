namespace Engine.Assets;

/// <summary>
/// Shared, mutable data that lives outside every scene and is compared by identity. One made with <c>new</c> inside
/// the builder of a scene or resource is loaded when that builder returns; elsewhere use <see cref="Create{T}()"/>.
/// </summary>
public abstract class Asset : EngineObject
{
    [ThreadStatic]
    private static List<Asset>? madeByBuilder;

    private bool isLoaded;

    protected Asset() => madeByBuilder?.Add(this);

    [Authored]
    public override string Name { get; set; } = "";

    /// <summary>The assets that the running builder has made so far, in order; none outside a builder.</summary>
    public static IReadOnlyList<Asset> MadeByBuilder => madeByBuilder ?? [];

    /// <summary>Makes an asset and runs its after-load and enable hooks.</summary>
    public static T Create<T>()
        where T : Asset => (T)Create(typeof(T));

    /// <inheritdoc cref="Create{T}()"/>
    public static Asset Create(Type type) => Create((Asset)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Runs the after-load and enable hooks of an asset made with <c>new</c>, unless they have run.</summary>
    public static T Create<T>(T asset)
        where T : Asset
    {
        asset.Load();
        return asset;
    }

    /// <summary>Runs a builder, and then loads every asset that it made, in the order made.</summary>
    public static T LoadAllMadeBy<T>(Func<T> build)
    {
        var outer = madeByBuilder;
        var made = madeByBuilder = [];
        T result;
        try
        {
            result = build();
        }
        finally
        {
            madeByBuilder = outer;
        }

        foreach (var asset in made)
            asset.Load();
        return result;
    }

    /// <summary>Runs once the authored fields are set, before the enable hook.</summary>
    protected virtual void OnAfterLoad() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private protected override void End()
    {
        if (!isLoaded)
            return;

        Faults.Guard(OnDisable);
        Faults.Guard(OnDestroy);
    }

    private void Load()
    {
        if (isLoaded || IsEnding)
            return;

        isLoaded = true;
        try
        {
            OnAfterLoad();
            OnEnable();
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }
}
