using System.Text.RegularExpressions;

namespace Template;

/// <summary>A pattern in which "*" stands for any run of characters and "?" for one. An empty one matches nothing.</summary>
public sealed class WildcardVariable(
    BaseTemplateExperimentManager manager,
    string id,
    string? defaultValue,
    bool useStoredValue
) : StringVariable(manager, id, defaultValue, useStoredValue)
{
    private Regex? regex;
    private string? regexSource;

    public override bool Compare(string? value)
    {
        if (regexSource != Value)
        {
            regexSource = Value;
            regex = string.IsNullOrEmpty(Value) ? null : ToRegex(Value);
        }
        return value is not null && regex is not null && regex.IsMatch(value);
    }

    private static Regex ToRegex(string pattern) =>
        new($@"\A{Regex.Escape(pattern).Replace(@"\?", ".").Replace(@"\*", ".*")}\z", RegexOptions.Singleline);
}
