using System.Diagnostics.CodeAnalysis;

namespace Engine.Ui;

/// <summary>A text in a canvas. It is drawn for the canvas's scale, so scaling its object costs nothing.</summary>
public abstract partial class TextGraphic : Graphic, ILayoutElement
{
    private readonly TextLayout drawn = new();
    private readonly TextLayout measured = new();

    [Authored]
    private Font? font;
    private GlyphAtlas? atlas;

    // The quads of the sprites that stand in the text, drawn from the atlas's sheet of pictures, for a text that has
    // shown one.
    private Mesh? sprites;

    [Authored, AllowNull]
    public virtual string Text
    {
        get;
        set => ChangeAll(ref field, value ?? "");
    } = "";

    /// <summary>The font; setting null returns to the default one.</summary>
    [AllowNull]
    public Font Font
    {
        get => font.OrNull() ?? Font.Default;
        set
        {
            if (value != Font)
                ChangeAll(ref font, value);
        }
    }

    /// <summary>The height of an em in canvas units, unless <see cref="BestFit"/> chooses it.</summary>
    [Authored]
    public float FontSize
    {
        get;
        set => ChangeAll(ref field, value);
    } = 36;

    [Authored]
    public FontStyle FontStyle
    {
        get;
        set => ChangeAll(ref field, value);
    }

    /// <summary>Where in its rectangle the text sits; see <see cref="Anchor"/>.</summary>
    [Authored]
    public Vector2 Alignment
    {
        get;
        set => ChangeMesh(ref field, value);
    } = Anchor.TopLeft;

    [Authored]
    public bool Wraps
    {
        get;
        set => ChangeAll(ref field, value);
    } = true;

    /// <inheritdoc cref="TextSettings.Truncates"/>
    [Authored]
    public bool Truncates
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <inheritdoc cref="TextSettings.LineSpacing"/>
    [Authored]
    public float LineSpacing
    {
        get;
        set => ChangeAll(ref field, value);
    } = 1;

    /// <summary>Whether the size is the largest from <see cref="MinSize"/> to <see cref="MaxSize"/> that fits.</summary>
    [Authored]
    public bool BestFit
    {
        get;
        set => ChangeAll(ref field, value);
    }

    [Authored]
    public float MinSize
    {
        get;
        set => ChangeAll(ref field, value);
    } = 10;

    [Authored]
    public float MaxSize
    {
        get;
        set => ChangeAll(ref field, value);
    } = 40;

    /// <summary>The room left empty inside the rectangle.</summary>
    [Authored]
    public Edges Margins
    {
        get;
        set => ChangeAll(ref field, value);
    }

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextLayout TextLayout
    {
        get
        {
            drawn.Fill(Text, SettingsFor(Rect.Size));
            return drawn;
        }
    }

    /// <summary>
    /// The quads of the shown letters and sprites, as the text is set in its rectangle now, in the element's own space.
    /// They are worked out when asked for, so that the drawing keeps none of them.
    /// </summary>
    public List<GlyphQuad> GlyphQuads
    {
        get
        {
            var quads = TextLayout.GlyphQuads(Limits);
            var origin = Origin;
            for (var i = 0; i < quads.Count; i++)
                quads[i] = quads[i] with { Box = new Rect(quads[i].Box.Min + origin, quads[i].Box.Size) };
            return quads;
        }
    }

    public override Texture? MainTexture => atlas?.Texture;

    public virtual float MinWidth => 0;
    public virtual float MinHeight => 0;

    /// <summary>The width at which no line wraps.</summary>
    public virtual float PreferredWidth => SizeNeeded(float.PositiveInfinity).X;

    /// <summary>The height needed at the present width.</summary>
    public virtual float PreferredHeight => SizeNeeded(Rect.Width).Y;
    public virtual float FlexibleWidth => Layout.Unset;
    public virtual float FlexibleHeight => Layout.Unset;
    public virtual int LayoutPriority => 0;

    /// <summary>The point of the element's own space from which <see cref="TextLayout"/> measures.</summary>
    internal Vector2 Origin => Margins.Shrink(Rect).PointAt(Anchor.TopLeft);

    private protected virtual TextLimits Limits => default;

    public virtual void Measure(LayoutAxis axis) { }

    /// <summary>The settings with which the text would be set in a rectangle of some size, margins included.</summary>
    public virtual TextSettings SettingsFor(Vector2 size) =>
        new(Font, FontSize)
        {
            Style = FontStyle,
            Extents = size - Margins.Size,
            Alignment = Alignment,
            Wraps = Wraps,
            Truncates = Truncates,
            LineSpacing = LineSpacing,
            BestFit = BestFit ? (MinSize, MaxSize) : null,
        };

    /// <summary>The size that the text needs in a rectangle of some width, margins included.</summary>
    public Vector2 SizeNeeded(float width)
    {
        measured.Fill(Text, MeasuringSettings(width));
        return measured.Size + Margins.Size;
    }

    /// <summary>The settings that preferred sizes are measured with, for a text that asks for other room than it uses.</summary>
    protected virtual TextSettings MeasuringSettings(float width) =>
        SettingsFor(new Vector2(width, float.PositiveInfinity));

    /// <summary>Names the glyphs and, after them, the sprites, which are drawn from a sheet of their own.</summary>
    protected internal override void AddParts(List<GraphicPart> parts)
    {
        base.AddParts(parts);
        if (sprites is not null && atlas?.Pictures is { } pictures)
            parts.Add(new GraphicPart(sprites, Material, pictures));
    }

    protected override void FillMesh(Mesh mesh)
    {
        drawnLook = Look;
        atlas = new TextMesher(TextLayout, Origin, Colour, drawnLook, Limits).Fill(
            mesh,
            ref sprites,
            Canvas?.ScaleFactor ?? 1
        );
    }

    protected override void UpdateMesh()
    {
        base.UpdateMesh();
        if (sprites is not null)
            ApplyEffects(sprites);
    }
}
