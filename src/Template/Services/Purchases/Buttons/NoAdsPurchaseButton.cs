/*
 * Sets Pressed before asking for the purchase, since the inherited completion handler checks it.
 */
namespace Template;

/// <summary>Buys freedom from adverts.</summary>
public sealed class NoAdsPurchaseButton : IapButton
{
    protected override void OnPressed()
    {
        base.OnPressed();
        Vessikit.Purchase(NoAdsBundleId);
    }
}
