namespace Orvane.Ui;

public abstract partial class UiPopulator
{
    /// <summary>Binds a value of an enumeration.</summary>
    public sealed class EnumerationValue<TEnumeration>(
        UiDataStorageNode.EnumerationValue<TEnumeration>? cell,
        TEnumeration defaultValue
    ) : ElementValue<TEnumeration>(cell, defaultValue)
        where TEnumeration : struct, Enum;

    /// <summary>Binds a localised text, whose default is translated the way the cell's own strings are.</summary>
    public sealed class LocalisationValue(UiDataStorageNode.LocalisationValue? cell, string defaultKey)
        : ElementValue<LocalisationString>(cell, new LocalisationString(cell?.Converter, defaultKey));

    /// <summary>Binds a named part of a UI element, which by default is the whole of an element.</summary>
    public sealed class RectTransformChildValue(UiDataStorageNode.RectTransformChildValue? cell, RectTransform? root)
        : ElementValue<UiDataStorageNode.RectTransformChild>(cell, new(root, null));

    /// <summary>Binds a flag.</summary>
    public sealed class BooleanValue(UiDataStorageNode.BooleanValue? cell, bool defaultValue)
        : ElementValue<bool>(cell, defaultValue);

    /// <summary>Binds a whole number.</summary>
    public sealed class IntegerValue(UiDataStorageNode.IntegerValue? cell, int defaultValue)
        : ElementValue<int>(cell, defaultValue);

    /// <summary>Binds a number.</summary>
    public sealed class FloatValue(UiDataStorageNode.FloatValue? cell, float defaultValue)
        : ElementValue<float>(cell, defaultValue);

    /// <summary>Binds a colour.</summary>
    public sealed class ColourValue(UiDataStorageNode.ColourValue? cell, Colour defaultValue)
        : ElementValue<Colour>(cell, defaultValue);

    /// <summary>Binds a rectangle.</summary>
    public sealed class RectangleValue(UiDataStorageNode.RectangleValue? cell, Rect defaultValue)
        : ElementValue<Rect>(cell, defaultValue);

    /// <summary>Binds a vector in space.</summary>
    public sealed class Vector3Value(UiDataStorageNode.Vector3Value? cell, Vector3 defaultValue)
        : ElementValue<Vector3>(cell, defaultValue);

    /// <summary>Binds a text.</summary>
    public sealed class StringValue(UiDataStorageNode.StringValue? cell, string? defaultValue)
        : ElementValue<string?>(cell, defaultValue);

    /// <summary>Binds the place of a download.</summary>
    public sealed class CacheUrlValue(UiDataStorageNode.CacheUrlValue? cell, CacheUrl? defaultValue)
        : ElementValue<CacheUrl?>(cell, defaultValue);

    /// <summary>Binds a sprite.</summary>
    public sealed class SpriteValue(UiDataStorageNode.SpriteValue? cell, Sprite? defaultValue)
        : ElementValue<Sprite?>(cell, defaultValue);

    /// <summary>Binds a series of sprites.</summary>
    public sealed class SpriteArrayValue(UiDataStorageNode.SpriteArrayValue? cell, Sprite[]? defaultValue)
        : ElementValue<Sprite[]?>(cell, defaultValue);

    /// <summary>Binds a texture.</summary>
    public sealed class TextureValue(UiDataStorageNode.TextureValue? cell, Texture? defaultValue)
        : ElementValue<Texture?>(cell, defaultValue);

    /// <summary>Binds a material.</summary>
    public sealed class MaterialValue(UiDataStorageNode.MaterialValue? cell, Material? defaultValue)
        : ElementValue<Material?>(cell, defaultValue);

    /// <summary>Binds a blueprint.</summary>
    public sealed class BlueprintValue(UiDataStorageNode.BlueprintValue? cell, SceneObject? defaultValue)
        : ElementValue<SceneObject?>(cell, defaultValue);

    /// <summary>Binds a UI element.</summary>
    public sealed class RectTransformValue(UiDataStorageNode.RectTransformValue? cell, RectTransform? defaultValue)
        : ElementValue<RectTransform?>(cell, defaultValue);

    /// <summary>Binds the font of a plain text.</summary>
    public sealed class FontValue(UiDataStorageNode.FontValue? cell, Font? defaultValue)
        : ElementValue<Font?>(cell, defaultValue);

    /// <summary>Binds the font of a rich text.</summary>
    public sealed class RichTextFontValue(UiDataStorageNode.RichTextFontValue? cell, Font? defaultValue)
        : ElementValue<Font?>(cell, defaultValue);

    /// <summary>Binds a video.</summary>
    public sealed class VideoClipValue(UiDataStorageNode.VideoClipValue? cell, VideoClip? defaultValue)
        : ElementValue<VideoClip?>(cell, defaultValue);

    /// <summary>Binds the offsets of a UI element.</summary>
    public sealed class TransformInsetValue(
        UiDataStorageNode.TransformInsetValue? cell,
        RectTransformInset? defaultValue
    ) : ElementValue<RectTransformInset?>(cell, defaultValue);

    /// <summary>Binds a named flag.</summary>
    public sealed class StringBoolPairValue(
        UiDataStorageNode.StringBoolPairValue? cell,
        UiDataStorageNode.StringBoolPair defaultValue
    ) : ElementValue<UiDataStorageNode.StringBoolPair>(cell, defaultValue);

    /// <summary>Binds a named whole number.</summary>
    public sealed class StringIntPairValue(
        UiDataStorageNode.StringIntPairValue? cell,
        UiDataStorageNode.StringIntPair defaultValue
    ) : ElementValue<UiDataStorageNode.StringIntPair>(cell, defaultValue);

    /// <summary>Binds a named number.</summary>
    public sealed class StringFloatPairValue(
        UiDataStorageNode.StringFloatPairValue? cell,
        UiDataStorageNode.StringFloatPair defaultValue
    ) : ElementValue<UiDataStorageNode.StringFloatPair>(cell, defaultValue);

    /// <summary>Binds a text's alignment, as an <see cref="Anchor"/>.</summary>
    public sealed class TextAnchorValue(UiDataStorageNode.TextAnchorValue? cell, Vector2 defaultValue)
        : ElementValue<Vector2>(cell, defaultValue);
}
