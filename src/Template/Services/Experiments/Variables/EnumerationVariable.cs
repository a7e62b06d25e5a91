namespace Template;

/// <summary>A member of an enumeration, by name in any case or by number.</summary>
public sealed class EnumerationVariable<TEnumeration>(
    BaseTemplateExperimentManager manager,
    string id,
    TEnumeration defaultValue,
    bool useStoredValue
) : Variable<TEnumeration>(manager, id, defaultValue, useStoredValue)
    where TEnumeration : struct, Enum
{
    protected override bool TryParse(string text, out TEnumeration value) =>
        Enum.TryParse(text, ignoreCase: true, out value);
}
