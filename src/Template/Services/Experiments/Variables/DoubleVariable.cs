using System.Globalization;

namespace Template;

/// <summary>A real number, which may be written with group separators or an exponent.</summary>
public sealed class DoubleVariable(
    BaseTemplateExperimentManager manager,
    string id,
    double defaultValue,
    bool useStoredValue
) : Variable<double>(manager, id, defaultValue, useStoredValue)
{
    protected override bool TryParse(string text, out double value) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out value);
}
