/*
 * Reads an experiment variable's text as a version by handing it to VersionNumber.TryParse, whose
 * result and value it passes on unchanged.
 */
namespace Template;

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
