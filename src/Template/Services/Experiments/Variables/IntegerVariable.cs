/*
 * Parses whole numbers independently of the device's culture; "1,000", "2.5" and numbers beyond
 * the range of int fail, leaving the value unchanged.
 */
using System.Globalization;

namespace Template;

/// <summary>A whole number.</summary>
public sealed class IntegerVariable(
    BaseTemplateExperimentManager manager,
    string id,
    int defaultValue,
    bool useStoredValue
) : Variable<int>(manager, id, defaultValue, useStoredValue)
{
    protected override bool TryParse(string text, out int value) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out value);
}
