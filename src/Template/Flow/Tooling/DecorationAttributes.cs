namespace Template;

/// <summary>Shows a member as a button while authoring.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EditorButtonAttribute : InspectorAttribute;

/// <summary>Shows a member as a button while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RuntimeButtonAttribute : InspectorAttribute;

/// <summary>Marks the constructor with which authoring tools make a record.</summary>
[AttributeUsage(AttributeTargets.Constructor)]
public sealed class SerialiseConstructorAttribute : Attribute;

/// <summary>Shows a field under another name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CustomLabelAttribute(string name) : InspectorAttribute
{
    public string Name { get; } = name;
}

/// <summary>Shows a field's value beside another name, with or without a rule between them.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CustomLabelAndValueAttribute(string name, bool separator) : InspectorAttribute
{
    public string Name { get; } = name;
    public bool Separator { get; } = separator;
}

/// <summary>Puts an explanation above a field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ExplanationTextAttribute(string text) : InspectorAttribute
{
    public string Text { get; } = text;
}

/// <summary>Puts a heading and a subheading above a field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LargeHeaderAttribute(string subHeader, string header) : InspectorAttribute
{
    public string subHeader { get; } = subHeader;
    public string header { get; } = header;
}

/// <summary>Puts a subheading above a field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SubHeaderAttribute(string header) : InspectorAttribute
{
    public string header { get; } = header;
}

/// <summary>Puts a warning above a field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WarningMessageAttribute(string message) : InspectorAttribute
{
    public string message { get; } = message;
}

/// <summary>Puts a rule above a field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SeparatorAttribute : InspectorAttribute;

/// <summary>Would leave a gap above a field; no tool supports it, so it cannot be constructed.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class SpacerAttribute : InspectorAttribute
{
    public SpacerAttribute(float size) =>
        throw new NotImplementedException("No authoring tool leaves gaps between fields.");

    public float Size { get; }
}

/// <summary>A <see cref="SpacerAttribute"/> of middling size.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MediumSpacerAttribute() : SpacerAttribute(SIZE)
{
    public const float SIZE = 20;
}
