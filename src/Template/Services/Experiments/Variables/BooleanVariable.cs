/*
 * Turns a word into a switch by looking it up in two fixed lists.
 */
namespace Template;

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
        // "OFF" gives false and succeeds; "maybe" also gives false but fails, so the current value
        // stays. Spaces aren't trimmed, so " on" fails.
        value = TrueValues.Contains(word);
        return value || FalseValues.Contains(word);
    }
}
