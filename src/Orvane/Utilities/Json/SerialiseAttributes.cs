namespace Orvane;

/// <summary>Makes a member take part in serialisation whatever its accessibility, and even if it is ignored.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class SerialiseIncludeAttribute : Attribute;

/// <summary>Includes a member under another name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerialiseNameAttribute(string name) : SerialiseIncludeAttribute
{
    public string Name { get; } = name;
}

/// <summary>Includes a member of an enumeration type, whose value is written as its name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerialiseEnumerationAsStringAttribute(string? propertyName = null, bool forceLowerCase = false)
    : SerialiseIncludeAttribute
{
    /// <summary>The name to write the member under; its own when this is empty.</summary>
    public string? Name { get; } = propertyName;

    public bool LowerCase { get; } = forceLowerCase;
}

/// <summary>Leaves a member out of serialisation.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerialiseIgnoreAttribute : Attribute;

/// <summary>Serialises only the included members of a type and of the types derived from it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SerialiseOptInAttribute : Attribute;

/// <summary>
/// Lets a type tag in JSON name this type, for a type that is written where a base type or <see cref="object"/> is
/// declared. Reading such a tag constructs the type and runs its setters, so only plain data may carry this; types
/// derived from it do not inherit it.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class SerialiseTaggedAttribute : Attribute;
