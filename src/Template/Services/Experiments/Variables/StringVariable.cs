/*
 * Accepts any text, even an empty one, so Set fails only on null.
 */
namespace Template;

/// <summary>A text, taken as it stands.</summary>
public class StringVariable(BaseTemplateExperimentManager manager, string id, string? defaultValue, bool useStoredValue)
    : Variable<string?>(manager, id, defaultValue, useStoredValue)
{
    /// <summary>
    /// Sealed, so a derived variable can't reject text.
    /// </summary>
    protected sealed override bool TryParse(string text, out string? value)
    {
        value = text;
        return true;
    }
}
