namespace Orvane.Ui;

/// <summary>
/// The formatted words of a localised or a raw text node, or the authored ones while its cell is unassigned. For a
/// localised node those are a key, which is translated again when the language changes.
/// </summary>
internal sealed class NodeText : IDisposable
{
    private readonly UiDataStorageNodeTextCommon node;
    private readonly UiManager? manager;
    private readonly UiPopulator.LocalisationValue? localised;
    private readonly UiPopulator.StringValue? raw;

    public NodeText(UiDataStorageNodeTextCommon node, string authored)
    {
        (this.node, manager) = (node, node.Manager);
        if (node is UiDataStorageNodeText translated)
        {
            localised = new(translated.text, authored);
            manager?.LanguageHasChanged += localised.Default.Refresh;
        }
        else
        {
            raw = new(((UiDataStorageNodeRawText)node).text, authored);
        }
    }

    public string Value => node.Format(localised?.Value.Value ?? raw?.Value ?? "");

    public void Dispose()
    {
        if (localised is not null)
            manager?.LanguageHasChanged -= localised.Default.Refresh;
    }
}
