namespace Engine.Rendering;

/// <summary>How a surface looks: a shader, a texture, and the named values that the shader reads.</summary>
public sealed class Material : Asset
{
    public const string MainColour = "_Color";
    public const string LitTint = "_HColor";
    public const string ShadeTint = "_SColor";

    /// <summary>Tints the faces that look straight up.</summary>
    public const string TopTint = "_TopColor";

    /// <summary>The strength of the highlight, from 0 for matt to 1 for wet.</summary>
    public const string Gloss = "_Gloss";

    // A material has a handful of values and a board has thousands of materials, so a list beats a dictionary.
    [Authored]
    private readonly List<(string Name, Vector4 Value)> values = [];

    [Authored]
    public Shader Shader
    {
        get;
        set => Change(ref field, value);
    } = Shader.Lit;

    [Authored]
    public Blend Blend
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the backs of triangles are drawn too.</summary>
    [Authored]
    public bool DoubleSided
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public Texture? Texture
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public Vector2 TextureScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    [Authored]
    public Vector2 TextureOffset
    {
        get;
        set => Change(ref field, value);
    }

    public Colour Colour
    {
        get => GetColour(MainColour);
        set => SetColour(MainColour, value);
    }

    public IReadOnlyList<(string Name, Vector4 Value)> Values => values;

    /// <summary>Rises with every real change.</summary>
    public int Version { get; private set; }

    internal LinkedList<Piece>? Users { get; set; }

    public bool Has(string name) => IndexOf(name) >= 0;

    /// <summary>A named colour; white when it has not been set.</summary>
    public Colour GetColour(string name) => Colour.FromVector(GetVector(name, Vector4.One));

    public float GetFloat(string name, float fallback = 0) => GetVector(name, new Vector4(fallback)).X;

    public Vector4 GetVector(string name, Vector4 fallback = default) =>
        IndexOf(name) is >= 0 and var index ? values[index].Value : fallback;

    public void SetColour(string name, Colour colour) => SetVector(name, colour.ToVector());

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public void SetVector(string name, Vector4 value)
    {
        var index = IndexOf(name);
        if (index < 0)
            values.Add((name, value));
        else if (values[index].Value != value)
            values[index] = (name, value);
        else
            return;
        Changed();
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < values.Count; i++)
            if (values[i].Name == name)
                return i;
        return -1;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Changed();
    }

    private void Changed()
    {
        Version++;
        Piece.MarkAll(Users);
    }
}
