namespace Orvane;

/// <summary>Greys a field out while another one holds one of some values.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DisabledInInspectorAttribute(
    string disablingProperty,
    object[] disablingValueList,
    bool conditionInverted,
    bool and,
    bool absoluteProperty
) : InspectorAttribute
{
    public DisabledInInspectorAttribute(string disablingProperty, bool disablingValue, bool absoluteProperty)
        : this(disablingProperty, disablingValue, conditionInverted: false, absoluteProperty) { }

    public DisabledInInspectorAttribute(
        string disablingProperty,
        object disablingValue,
        bool conditionInverted,
        bool absoluteProperty
    )
        : this(disablingProperty, [disablingValue], conditionInverted, and: false, absoluteProperty) { }

    public string Property { get; } = disablingProperty;
    public IReadOnlyList<object> ValueList { get; } = disablingValueList;
    public bool Inverted { get; } = conditionInverted;
    public bool And { get; } = and;
    public bool Absolute { get; } = absoluteProperty;
}

/// <summary>Shows the fields of a referenced asset in place.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EmbeddedAssetAttribute : InspectorAttribute;

/// <summary>Offers an enumeration as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumerationFlagsAttribute : InspectorAttribute;

/// <summary>Offers an integer as a choice of layer.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LayerAttribute : InspectorAttribute;

/// <summary>Shows a field without letting it be edited.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyInInspectorAttribute(bool allowPlayingSceneEdit = false) : InspectorAttribute
{
    public bool allowPlayingScene { get; } = allowPlayingSceneEdit;
}

/// <summary>Shows a record as the one field that it holds.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SingleFieldClassAttribute(string singleFieldName) : InspectorAttribute
{
    public string fieldName { get; } = singleFieldName;
}
