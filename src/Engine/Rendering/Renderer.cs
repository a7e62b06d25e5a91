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
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>A material for this renderer alone, copied from the shared one on first use.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
                (material, ownsMaterial) = (SharedMaterial.Clone(), true);
            return SharedMaterial;
        }
    }

    [Authored]
    public bool CastsShadows { get; set; } = true;

    /// <summary>Among see-through things, a higher order is drawn later, whatever the distance.</summary>
    [Authored]
    public int SortOrder { get; set; }

    /// <summary>The box in the world that holds what is drawn; it is valid on a blueprint too.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>What to draw for a camera in this frame, if anything.</summary>
    protected internal abstract DrawCall? Draw(Camera camera);

    protected override void OnAfterLoad()
    {
        if (ownsMaterial)
            material = material?.Clone();
    }

    protected override void OnEnable() => Drawing.Renderers.Add(this);

    protected override void OnDisable() => Drawing.Renderers.Remove(this);
}
