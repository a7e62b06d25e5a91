namespace Orvane.Ui;

public abstract partial class UiDataStorageNode
{
    /// <summary>The base of the cells of enumerations.</summary>
    public abstract class EnumerationValue<TEnumeration> : DataValue<TEnumeration>
        where TEnumeration : struct, Enum;

    /// <summary>Names a property of a material.</summary>
    public interface IShaderName
    {
        string ShaderName { get; }
    }

    /// <summary>The base of the cells whose value goes to a property of a material.</summary>
    public abstract class ShaderValue<TValue> : DataValue<TValue>, IShaderName
    {
        [Authored]
        public string shaderName = "";

        public string ShaderName => shaderName;
    }

    /// <summary>A cell of a material's colour.</summary>
    public sealed class ColourShaderValue : ShaderValue<Colour>;

    /// <summary>A cell of a material's number.</summary>
    public sealed class FloatShaderValue : ShaderValue<float>;

    /// <summary>A cell of a flag.</summary>
    public sealed class BooleanValue : DataValue<bool>;

    /// <summary>A cell of a whole number.</summary>
    public sealed class IntegerValue : DataValue<int>;

    /// <summary>A cell of a number.</summary>
    public sealed class FloatValue : DataValue<float>;

    /// <summary>A cell of a colour.</summary>
    public sealed class ColourValue : DataValue<Colour>;

    /// <summary>A cell of a rectangle.</summary>
    public sealed class RectangleValue : DataValue<Rect>;

    /// <summary>A cell of a vector in space.</summary>
    public sealed class Vector3Value : DataValue<Vector3>
    {
        private protected override bool SameValue(Vector3 a, Vector3 b) => a == b;
    }

    /// <summary>A cell of a text.</summary>
    public sealed class StringValue : DataValue<string?>
    {
        public void SetEmpty() => Value = "";
    }

    /// <summary>A cell of the place of a download.</summary>
    public sealed class CacheUrlValue : DataValue<CacheUrl?>
    {
        public void SetEmpty() => Value = new CacheUrl();
    }

    /// <summary>A cell of a sprite.</summary>
    public sealed class SpriteValue : DataValue<Sprite?>;

    /// <summary>A cell of a series of sprites.</summary>
    public sealed class SpriteArrayValue : DataValue<Sprite[]?>;

    /// <summary>A cell of a texture.</summary>
    public sealed class TextureValue : DataValue<Texture?>;

    /// <summary>A cell of a material.</summary>
    public sealed class MaterialValue : DataValue<Material?>;

    /// <summary>A cell of a blueprint.</summary>
    public sealed class BlueprintValue : DataValue<SceneObject?>;

    /// <summary>A cell of a UI element.</summary>
    public sealed class RectTransformValue : DataValue<RectTransform?>;

    /// <summary>A cell of a named part of a UI element.</summary>
    public sealed class RectTransformChildValue : DataValue<RectTransformChild>;

    /// <summary>A cell of the font of a plain text.</summary>
    public sealed class FontValue : DataValue<Font?>;

    /// <summary>A cell of the font of a rich text.</summary>
    public sealed class RichTextFontValue : DataValue<Font?>;

    /// <summary>A cell of a video.</summary>
    public sealed class VideoClipValue : DataValue<VideoClip?>;

    /// <summary>A cell of the offsets of a UI element.</summary>
    public sealed class TransformInsetValue : DataValue<RectTransformInset?>;

    /// <summary>A cell of a named flag.</summary>
    public sealed class StringBoolPairValue : DataValue<StringBoolPair>
    {
        public void SetEmpty() => Value = default;
    }

    /// <summary>A cell of a named whole number.</summary>
    public sealed class StringIntPairValue : DataValue<StringIntPair>
    {
        public void SetEmpty() => Value = default;
    }

    /// <summary>A cell of a named number.</summary>
    public sealed class StringFloatPairValue : DataValue<StringFloatPair>
    {
        public void SetEmpty() => Value = default;
    }

    /// <summary>A cell of a text's alignment, as an <see cref="Anchor"/>.</summary>
    public sealed class TextAnchorValue : DataValue<Vector2>;

    /// <summary>A cell of the kind of text that a field takes.</summary>
    public sealed class InputContentTypeValue : EnumerationValue<UiDataStorageNodeInput.ContentType>;

    /// <summary>A cell of the emphasis of a plain text.</summary>
    public sealed class FontStyleValue : EnumerationValue<FontStyle>;

    /// <summary>A cell of the emphasis of a rich text.</summary>
    public sealed class RichTextFontStyleValue : EnumerationValue<FontStyle>;
}
