namespace Engine.Ui;

/// <summary>
/// The outline round a text and the underlay beneath it. Lengths are in ems, so one look suits every size. A font
/// material holds a look under the names given here.
/// </summary>
public readonly record struct TextLook
{
    public const string OutlineColourName = "_OutlineColor";
    public const string OutlineWidthName = "_OutlineWidth";
    public const string UnderlayColourName = "_UnderlayColor";
    public const string UnderlayOffsetName = "_UnderlayOffset";
    public const string UnderlaySoftnessName = "_UnderlaySoftness";

    public Colour OutlineColour { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The colour of a copy of the outlined text that lies beneath it, as a shadow or a raised edge.</summary>
    public Colour UnderlayColour { get; init; }
    public Vector2 UnderlayOffset { get; init; }
    public float UnderlaySoftness { get; init; }

    internal Halo? Outline => OutlineWidth > 0 && OutlineColour.A > 0 ? new Halo(OutlineWidth) : null;

    internal Halo? Underlay =>
        UnderlayColour.A > 0 ? new Halo(Spread, UnderlayOffset, UnderlaySoftness, Hollow: Spread) : null;

    private float Spread => Outline?.Spread ?? 0;

    /// <summary>The look that a font material holds.</summary>
    public static TextLook Of(Material material) =>
        new()
        {
            OutlineColour = Colour.FromVector(material.GetVector(OutlineColourName)),
            OutlineWidth = material.GetFloat(OutlineWidthName),
            UnderlayColour = Colour.FromVector(material.GetVector(UnderlayColourName)),
            UnderlayOffset = material.GetVector(UnderlayOffsetName).AsVector2(),
            UnderlaySoftness = material.GetFloat(UnderlaySoftnessName),
        };

    /// <summary>Makes a font material that holds this look.</summary>
    public Material ToMaterial()
    {
        var material = Graphic.PlainMaterial.Clone();
        WriteTo(material);
        return material;
    }

    public void WriteTo(Material material)
    {
        material.SetColour(OutlineColourName, OutlineColour);
        material.SetFloat(OutlineWidthName, OutlineWidth);
        material.SetColour(UnderlayColourName, UnderlayColour);
        material.SetVector(UnderlayOffsetName, new Vector4(UnderlayOffset, 0, 0));
        material.SetFloat(UnderlaySoftnessName, UnderlaySoftness);
    }
}
