/*
 * Lends a localised text to other texts as a substitution, once initialisation has given the
 * authored string its converter.
 */
namespace Orvane.Ui;

/// <summary>Shares a localised text.</summary>
public sealed class UiDataStorageNodeLocalisationValue
    : UiDataStorageNodeValue<LocalisationString>,
        IUiDataStorageTextSubstitution
{
    public UiDataStorageNodeLocalisationValue() => value = new LocalisationString();

    public string AssignedText => AssignedValue.Value;
    public string SubstitutionIdentifier => identifier;

    public string Format(string originalText) => originalText;

    public override void OnInitialise(UiDataStorageNode? original)
    {
        base.OnInitialise(original);
        // Only the authored string is initialised here; one given to Override is read as it comes.
        value.Initialise(LocalisationConverter);
    }
}
