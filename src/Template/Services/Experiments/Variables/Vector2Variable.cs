/*
 * Reads an experiment variable's text as two invariant-culture numbers split by one comma,
 * ignoring round brackets wherever they stand.
 */
using System.Globalization;

namespace Template;

/// <summary>A pair of numbers, written as "(x, y)".</summary>
public sealed class Vector2Variable(
    BaseTemplateExperimentManager manager,
    string id,
    Vector2 defaultValue,
    bool useStoredValue
) : Variable<Vector2>(manager, id, defaultValue, useStoredValue)
{
    protected override bool TryParse(string text, out Vector2 value)
    {
        // Both fields need a value even when the chain stops early, as it does for "5".
        value = default;
        return text.Replace("(", "").Replace(")", "").Split(',') is [var x, var y]
            && float.TryParse(x, CultureInfo.InvariantCulture, out value.X)
            && float.TryParse(y, CultureInfo.InvariantCulture, out value.Y);
    }
}
