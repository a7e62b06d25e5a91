namespace Orvane.Ui;

/// <summary>The base of the nodes that share a value of an enumeration.</summary>
public abstract class UiDataStorageNodeEnumerationValue<TEnumeration> : UiDataStorageNodeValue<TEnumeration>
    where TEnumeration : struct, Enum;

/// <summary>Shares a flag.</summary>
public sealed class UiDataStorageNodeBooleanValue : UiDataStorageNodeValue<bool>;

/// <summary>Shares a whole number.</summary>
public sealed class UiDataStorageNodeIntegerValue : UiDataStorageNodeValue<int>;

/// <summary>Shares a number.</summary>
public sealed class UiDataStorageNodeFloatValue : UiDataStorageNodeValue<float>;

/// <summary>Shares a colour.</summary>
public class UiDataStorageNodeColourValue : UiDataStorageNodeValue<Colour>;

/// <summary>Shares a rectangle.</summary>
public sealed class UiDataStorageNodeRectangleValue : UiDataStorageNodeValue<Rect>;

/// <summary>Shares a vector in the plane.</summary>
public sealed class UiDataStorageNodeVector2Value : UiDataStorageNodeValue<Vector2>;

/// <summary>Shares a vector in space.</summary>
public sealed class UiDataStorageNodeVector3Value : UiDataStorageNodeValue<Vector3>;

/// <summary>Shares the place of a download.</summary>
public sealed class UiDataStorageNodeCacheUrlValue : UiDataStorageNodeValue<CacheUrl?>;

/// <summary>Shares a sprite.</summary>
public class UiDataStorageNodeSpriteValue : UiDataStorageNodeValue<Sprite?>;

/// <summary>Shares a series of sprites.</summary>
public sealed class UiDataStorageNodeSpriteArrayValue : UiDataStorageNodeValue<Sprite[]?>;

/// <summary>Shares a texture.</summary>
public sealed class UiDataStorageNodeTextureValue : UiDataStorageNodeValue<Texture?>;

/// <summary>Shares a material.</summary>
public sealed class UiDataStorageNodeMaterialValue : UiDataStorageNodeValue<Material?>;

/// <summary>Shares a blueprint.</summary>
public sealed class UiDataStorageNodeBlueprintValue : UiDataStorageNodeValue<SceneObject?>;

/// <summary>Shares a UI element.</summary>
public sealed class UiDataStorageNodeRectTransformValue : UiDataStorageNodeValue<RectTransform?>;

/// <summary>Shares a named part of a UI element.</summary>
public sealed class UiDataStorageNodeRectTransformChildValue
    : UiDataStorageNodeValue<UiDataStorageNode.RectTransformChild>;

/// <summary>Shares the font of a plain text.</summary>
public sealed class UiDataStorageNodeFontValue : UiDataStorageNodeValue<Font?>;

/// <summary>Shares the font of a rich text.</summary>
public sealed class UiDataStorageNodeRichTextFontValue : UiDataStorageNodeValue<Font?>;

/// <summary>Shares a video.</summary>
public sealed class UiDataStorageNodeVideoClipValue : UiDataStorageNodeValue<VideoClip?>;

/// <summary>Shares the offsets of a UI element.</summary>
public sealed class UiDataStorageNodeTransformInsetValue : UiDataStorageNodeValue<RectTransformInset?>;

/// <summary>Shares a named flag.</summary>
public sealed class UiDataStorageNodeStringBoolPairValue : UiDataStorageNodeValue<UiDataStorageNode.StringBoolPair>;

/// <summary>Shares a named whole number.</summary>
public sealed class UiDataStorageNodeStringIntPairValue : UiDataStorageNodeValue<UiDataStorageNode.StringIntPair>;

/// <summary>Shares a named number.</summary>
public sealed class UiDataStorageNodeStringFloatPairValue : UiDataStorageNodeValue<UiDataStorageNode.StringFloatPair>;

/// <summary>Shares a text's alignment, as an <see cref="Anchor"/>.</summary>
public sealed class UiDataStorageNodeTextAnchorValue : UiDataStorageNodeValue<Vector2>;

/// <summary>Shares the kind of text that a field takes.</summary>
public sealed class UiDataStorageNodeInputContentTypeValue
    : UiDataStorageNodeEnumerationValue<UiDataStorageNodeInput.ContentType>;

/// <summary>Shares the emphasis of a plain text.</summary>
public sealed class UiDataStorageNodeFontStyleValue : UiDataStorageNodeEnumerationValue<FontStyle>;

/// <summary>Shares the emphasis of a rich text.</summary>
public sealed class UiDataStorageNodeRichTextFontStyleValue : UiDataStorageNodeEnumerationValue<FontStyle>;

/// <summary>Shares a way of keeping an aspect ratio.</summary>
public sealed class UiDataStorageNodeAspectModeValue : UiDataStorageNodeEnumerationValue<AspectFit>;

/// <summary>Shares a button's click animation.</summary>
public sealed class UiDataStorageNodeButtonAnimationValue
    : UiDataStorageNodeEnumerationValue<UiDataStorageNodeButton.Animation>;
