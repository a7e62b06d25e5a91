/*
 * Turns texts into typed values for experiment variables. The classes hand their manager, id,
 * default and stored-value flag to Variable<T> and supply the step that depends on the type,
 * TryParse. A false result means that the text does not have the expected form, and the out value
 * must then be ignored. Numbers are read with the invariant culture, so a text means the same
 * whatever language the device uses.
 */
using System.Globalization;

namespace Template;

/// <summary>A text, taken as it stands.</summary>
public class StringVariable(BaseTemplateExperimentManager manager, string id, string? defaultValue, bool useStoredValue)
    : Variable<string?>(manager, id, defaultValue, useStoredValue)
{
    /// <summary>
    /// Sealed, so a subclass can change how the text is used but not how it is read; every text is
    /// accepted, an empty one included.
    /// </summary>
    protected sealed override bool TryParse(string text, out string? value)
    {
        value = text;
        return true;
    }
}

/// <summary>A whole number.</summary>
public sealed class IntegerVariable(
    BaseTemplateExperimentManager manager,
    string id,
    int defaultValue,
    bool useStoredValue
) : Variable<int>(manager, id, defaultValue, useStoredValue)
{
    /// <summary>
    /// Allows a leading sign and surrounding spaces, while "1.0", "1,000" and a number outside the
    /// int range give false.
    /// </summary>
    protected override bool TryParse(string text, out int value) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out value);
}

/// <summary>A real number, which may be written with group separators or an exponent.</summary>
public sealed class DoubleVariable(
    BaseTemplateExperimentManager manager,
    string id,
    double defaultValue,
    bool useStoredValue
) : Variable<double>(manager, id, defaultValue, useStoredValue)
{
    /// <summary>
    /// The comma separates groups, so "1,234.5" gives 1234.5 and "1,5" gives 15.
    /// </summary>
    protected override bool TryParse(string text, out double value) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out value);
}

/// <summary>A switch, set by any of the usual words in any case.</summary>
public sealed class BooleanVariable(
    BaseTemplateExperimentManager manager,
    string id,
    bool defaultValue,
    bool useStoredValue
) : Variable<bool>(manager, id, defaultValue, useStoredValue)
{
    private static readonly string[] TrueValues = ["true", "1", "yes", "on"];
    private static readonly string[] FalseValues = ["false", "0", "no", "off"];

    protected override bool TryParse(string text, out bool value)
    {
        var word = text.ToLowerInvariant();
        // For "Off" this is false, and the second list then makes the parse succeed; "maybe" is in
        // neither list, so it fails.
        value = TrueValues.Contains(word);
        return value || FalseValues.Contains(word);
    }
}

/// <summary>A member of an enumeration, by name in any case or by number.</summary>
public sealed class EnumerationVariable<TEnumeration>(
    BaseTemplateExperimentManager manager,
    string id,
    TEnumeration defaultValue,
    bool useStoredValue
) : Variable<TEnumeration>(manager, id, defaultValue, useStoredValue)
    where TEnumeration : struct, Enum
{
    /// <summary>
    /// A number passes even when no member has it, so the value may lie outside the named members.
    /// </summary>
    protected override bool TryParse(string text, out TEnumeration value) =>
        Enum.TryParse(text, ignoreCase: true, out value);
}

/// <summary>A pair of numbers, written as "(x, y)".</summary>
public sealed class Vector2Variable(
    BaseTemplateExperimentManager manager,
    string id,
    Vector2 defaultValue,
    bool useStoredValue
) : Variable<Vector2>(manager, id, defaultValue, useStoredValue)
{
    /// <summary>
    /// Exactly two parts are needed: "(1.5, -2)" splits into "1.5" and " -2", while "1,2,3" fails.
    /// </summary>
    protected override bool TryParse(string text, out Vector2 value)
    {
        value = default;
        return text.Replace("(", "").Replace(")", "").Split(',') is [var x, var y]
            && float.TryParse(x, CultureInfo.InvariantCulture, out value.X)
            && float.TryParse(y, CultureInfo.InvariantCulture, out value.Y);
    }
}

/// <summary>A dotted version.</summary>
public sealed class VersionNumberVariable(
    BaseTemplateExperimentManager manager,
    string id,
    VersionNumber defaultValue,
    bool useStoredValue
) : Variable<VersionNumber>(manager, id, defaultValue, useStoredValue)
{
    protected override bool TryParse(string text, out VersionNumber value) => VersionNumber.TryParse(text, out value);
}
