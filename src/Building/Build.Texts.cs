namespace Building;

// Labels and signs, and the looks of their type.
public static partial class Build
{
    /// <summary>How far a label shrinks to fit, as a fraction of its size.</summary>
    private const float SmallestLabel = 0.4f;

    /// <summary>Just wide enough, in ems, to close the gaps between upright letters.</summary>
    private const float StickerWidth = 0.09f;

    /// <summary>A centred text that touches pass through; white unless given a colour.</summary>
    public static RichText Label(string text, float size, Colour? colour = null) => Label<RichText>(text, size, colour);

    /// <inheritdoc cref="Label(string, float, Colour?)"/>
    public static T Label<T>(string text, float size, Colour? colour = null)
        where T : TextGraphic, new() =>
        new()
        {
            Text = text,
            FontSize = size,
            Colour = colour ?? Colour.White,
            Alignment = Anchor.Centre,
            RaycastTarget = false,
        };

    /// <summary>A text in a scene, with an em so many units high.</summary>
    public static WorldText Sign(string text, float size, Colour? colour = null, TextLook look = default) =>
        new()
        {
            Text = text,
            FontSize = size,
            Colour = colour ?? Colour.White,
            SharedMaterial = look.ToMaterial(),
            CastsShadows = false,
        };

    /// <summary>A round outline that is thicker below, so that the type stands out like a sticker.</summary>
    public static TextLook Sticker(Colour edge, float width = StickerWidth) =>
        new()
        {
            OutlineColour = edge,
            OutlineWidth = width,
            UnderlayColour = edge,
            UnderlayOffset = new Vector2(0, -0.65f * width),
        };

    extension<T>(T text)
        where T : TextGraphic
    {
        /// <summary>Gives the text the look of <see cref="Sticker"/>.</summary>
        public T Outlined(Colour edge, float width = StickerWidth)
        {
            text.Look = Sticker(edge, width);
            return text;
        }

        /// <summary>Lays a soft shadow beneath the text and its outline, in place of any other underlay.</summary>
        public T Shadowed(Colour shade)
        {
            text.Look = text.Look with
            {
                UnderlayColour = shade,
                UnderlayOffset = new(0, -0.07f),
                UnderlaySoftness = 0.08f,
            };
            return text;
        }

        /// <summary>Lets the text shrink from its size until it fits, as any translated text should.</summary>
        public T Fitted(bool wraps = true)
        {
            (text.BestFit, text.Wraps) = (true, wraps);
            (text.MinSize, text.MaxSize) = (text.FontSize * SmallestLabel, text.FontSize);
            return text;
        }

        public T Aligned(Vector2 alignment)
        {
            text.Alignment = alignment;
            return text;
        }
    }
}
