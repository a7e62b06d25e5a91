/*
 * Caches one piece of shop text about a product and serves it as the node's assigned and formatted
 * text. The cache is filled when the node is initialised and again when SetIap names a product. If
 * purchases are not ready at initialisation, the node also waits for that moment to read the text
 * again, and stops listening at shutdown.
 */
namespace Template;

/// <summary>A text that shows what the shop says of a product, such as its price.</summary>
public sealed class UiDataStorageNodeIapText : UiDataStorageNodeRawText
{
    [Authored]
    public Type type;

    /// <summary>Whether <see cref="iap"/> is only the part that follows the application's identifier.</summary>
    [Authored]
    public bool prefixApplicationIdentifier;

    [Authored]
    public string iap = "";

    private string currentText = "";
    private TemplateIapManager? awaited;

    /// <summary>What can be said of a product.</summary>
    public enum Type
    {
        Price,
        Title,
        Description,
    }

    /// <summary>
    /// With the identifier com.example.app and iap set to gems, this gives com.example.app.gems.
    /// </summary>
    public string Iap => prefixApplicationIdentifier ? $"{ApplicationHelper.Identifier}.{iap}" : iap;
    public override bool Assigned => !string.IsNullOrEmpty(iap);
    public override string AssignedText => currentText;

    /// <summary>
    /// The unassigned case comes first, so that the shop is not asked about an empty product.
    /// </summary>
    public string Text =>
        type switch
        {
            _ when !Assigned => "",
            Type.Price => Vessikit.GetLocalizedProductPrice(Iap),
            Type.Title => IapManager.LocalisedTitle(Iap),
            _ => IapManager.LocalisedDescription(Iap),
        };

    private TemplateIapManager IapManager => ((BaseTemplateInitialiser)Manager.Initialiser).IapManager;

    public void SetIap(string iap, bool prefixApplicationIdentifier)
    {
        this.iap = iap;
        this.prefixApplicationIdentifier = prefixApplicationIdentifier;
        Refresh();
    }

    public override void OnInitialise(UiDataStorageNode? original)
    {
        base.OnInitialise(original);
        Refresh();
        // Kept so that shutdown unsubscribes from this same manager; null means that purchases
        // were ready and no second reading is needed.
        awaited = IapManager.Initialised ? null : IapManager;
        awaited?.OnInitialised += Refresh;
    }

    public override void OnShutdown()
    {
        awaited?.OnInitialised -= Refresh;
        base.OnShutdown();
    }

    protected override string FormatText(string originalText) => base.FormatText(Assigned ? currentText : originalText);

    private void Refresh() => currentText = Text;
}
