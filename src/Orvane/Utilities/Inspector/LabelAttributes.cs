using System.Text.RegularExpressions;

namespace Orvane;

/// <summary>Shows a field under another label.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class LabelAttribute(string? overrideLabel) : InspectorAttribute
{
    public string? label { get; } = overrideLabel;
}

/// <summary>Offers a text as a choice among the names of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumerationStringAttribute(
    Type? type,
    bool caseInsensitive,
    bool prependType,
    bool nicifyNames,
    string? label = null
) : LabelAttribute(label)
{
    /// <summary>Takes the enumeration's name from another field.</summary>
    public EnumerationStringAttribute(
        string typeNamePropertyPath,
        bool propertyPathInTarget,
        bool caseInsensitive,
        bool prependType,
        bool nicifyNames,
        string? label = null
    )
        : this(type: null, caseInsensitive, prependType, nicifyNames, label) =>
        (TypeNamePropertyPath, PropertyPathInTarget) = (typeNamePropertyPath, propertyPathInTarget);

    public Type? Type { get; } = type;
    public string? TypeNamePropertyPath { get; }
    public bool PropertyPathInTarget { get; }
    public bool CaseInsensitive { get; } = caseInsensitive;
    public bool PrependType { get; } = prependType;
    public bool NicifyNames { get; } = nicifyNames;
}

/// <summary>Offers a text as a choice among the types whose names match a pattern.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumerationTypeStringAttribute(string regex, string? label = null) : LabelAttribute(label)
{
    public EnumerationTypeStringAttribute(Type baseType, string regex, string? label = null)
        : this(regex, label) => BaseType = baseType;

    public string Regex { get; } = regex;
    public Type? BaseType { get; }
}

/// <summary>Keeps the characters that a pattern matches out of a text.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class IdentifierStringAttribute(string regex, string? label = null) : LabelAttribute(label)
{
    public IdentifierStringAttribute(
        bool allowLetter,
        bool allowDigit,
        bool allowHypen,
        bool allowUnderscore,
        bool allowSpace,
        bool allowTilde,
        string? label = null
    )
        : this(
            string.Concat(
                "[^",
                allowLetter ? "a-zA-Z" : "",
                allowDigit ? "0-9" : "",
                allowSpace ? " " : "",
                allowUnderscore ? "_" : "",
                allowTilde ? "~" : "",
                allowHypen ? "-" : "",
                "]"
            ),
            label
        ) { }

    public Regex Regex { get; } = new(regex);
}

/// <summary>Offers a field as a choice among the elements of a list.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class ListChoiceAttribute(
    string listPropertyName,
    bool inTarget,
    string? namePropertyName,
    string? label
) : LabelAttribute(label)
{
    public string ListPropertyName { get; } = listPropertyName;
    public string? NamePropertyName { get; } = namePropertyName;
    public bool InTarget { get; } = inTarget;
}

/// <summary>A choice from a list, stored as the element's index.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ListIndexAttribute(string listPropertyName, bool inTarget, string? namePropertyName, string? label)
    : ListChoiceAttribute(listPropertyName, inTarget, namePropertyName, label);

/// <summary>A choice from a list, stored as the element's name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ListNameAttribute(string listPropertyName, bool inTarget, string? namePropertyName, string? label)
    : ListChoiceAttribute(listPropertyName, inTarget, namePropertyName, label);

/// <summary>Offers a text as a choice of quality level.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class QualityLevelStringAttribute(string? label = null) : LabelAttribute(label);
