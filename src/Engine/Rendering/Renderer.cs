namespace Engine.Rendering;

/// <summary>Something in a scene that cameras draw with a material.</summary>
public abstract class Renderer : Component
{
    [Authored]
    private Material? material;

    [Authored]
    private bool ownsMaterial;

    /// <summary>The material as it is; changing it changes every renderer that shares it.</summary>
    public Material SharedMaterial
    {
        get => material ??= new Material();
        set
        {
            (material, ownsMaterial) = (value, false);
            Changed();
        }
    }

    /// <summary>A material for this renderer alone, copied from the shared one on first use.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
                (SharedMaterial, ownsMaterial) = (SharedMaterial.Clone(), true);
            return SharedMaterial;
        }
    }

    [Authored]
    public bool CastsShadows
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = true;

    /// <summary>Among see-through things, a higher order is drawn later, whatever the distance.</summary>
    [Authored]
    public int SortOrder { get; set; }

    /// <summary>The box in the world that holds what is drawn; it is valid on a blueprint too.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Settles ties among see-through things: the one enabled later is drawn later.</summary>
    internal long Arrival { get; private set; }

    /// <summary>What to draw for a camera in this frame, if anything.</summary>
    protected internal abstract DrawCall? Draw(Camera camera);

    protected override void OnAfterLoad()
    {
        if (ownsMaterial)
            material = material?.Clone();
    }

    protected override void OnEnable()
    {
        Arrival = ++Drawing.Arrivals;
        Join();
    }

    protected override void OnDisable() => Leave();

    private protected virtual void Join() => Drawing.Renderers.Add(this);

    private protected virtual void Leave() => Drawing.Renderers.Remove(this);

    /// <summary>The renderer has been given another material or setting.</summary>
    private protected virtual void Changed() { }
}
