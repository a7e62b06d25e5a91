/*
 * Resolves the node's localised text, has the node format it, and writes the result to a
 * WorldText. Between Setup and Shutdown a language change also refreshes the default taken from
 * the authored text.
 */
namespace Orvane.Ui;

/// <summary>Drives a text that stands in a scene; its authored text is the key that it shows by default.</summary>
public sealed class Ui3dTextPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeText? textData;

    [Authored]
    public WorldText textMesh = null!;

    private LocalisationValue textValue = null!;
    private UiManager? manager;

    public override UiDataStorageNode? Node => textData;

    public override void Register(UiDataStorageNode? node) => textData = (UiDataStorageNodeText?)node;

    protected override bool Setup()
    {
        if (textData is null || textMesh is null)
            return false;

        textValue = new(textData.text, textMesh.Text);
        // Kept so that Shutdown unsubscribes from this same manager, whatever textData.Manager is
        // by then.
        manager = textData.Manager;
        manager?.LanguageHasChanged += textValue.Default.Refresh;
        return true;
    }

    protected override void Refresh() => textMesh.Text = textData!.Format(textValue.Value.Value);

    protected override void Shutdown() => manager?.LanguageHasChanged -= textValue.Default.Refresh;
}
