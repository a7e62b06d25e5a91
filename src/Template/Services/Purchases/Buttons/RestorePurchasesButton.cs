namespace Template;

/// <summary>Restores purchases, on the one platform that wants a button for it.</summary>
public sealed class RestorePurchasesButton : IapButton
{
    public override bool Active => DeviceHelper.IsIos;

    protected override void OnPressed()
    {
        base.OnPressed();
        Vessikit.RestorePurchases();
    }
}
