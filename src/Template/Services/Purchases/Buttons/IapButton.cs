/*
 * Gives purchase buttons their visibility and their wait for an answer. A click sets Pressed, and
 * a subclass then makes its request to the publisher. The button is a registered purchase delegate
 * from OnCreate to OnDestroy, so a completion, a failure or a finished restore comes back here and
 * releases it.
 */
using Template.VessikHelper;

namespace Template;

/// <summary>A button that shows itself while it is of use, and stays pressed until the publisher has answered.</summary>
public abstract class IapButton : Component, IPurchaseDelegate
{
    [Authored]
    public Button button = null!;

    private bool pressed;

    public event Action<bool>? pressedEvent;

    public string NoAdsBundleId { get; set; } = "";

    /// <summary>Whether the button is wanted.</summary>
    public virtual bool Active => !Vessikit.IsPremium();

    public bool Pressed
    {
        get => pressed;
        set
        {
            pressed = value;
            pressedEvent?.Invoke(value);
        }
    }

    public virtual void OnInitializeSuccess() => SceneObject.SetActive(Active);

    /// <summary>Without purchases the button has no use, so it stays hidden as it began.</summary>
    public virtual void OnInitializeFailure(VessikPurchaseFailureReason reason) { }

    public virtual bool OnPurchaseComplete(
        ProductReceivedInfo productReceivedInfo,
        PurchaseValidation purchaseValidation
    )
    {
        // Must come before Release, which clears Pressed. Purchases begun elsewhere are reported
        // here too, so both the press and the product are checked.
        if (Pressed && productReceivedInfo.ProductId == NoAdsBundleId)
            Vessikit.EnablePremium();
        Release();
        return true;
    }

    public void OnPurchaseFailure(
        VessikPurchaseFailureReason reason,
        ProductReceivedInfo productReceivedInfo,
        string description
    ) => Release();

    public virtual void OnRestorePurchasesComplete() => Release();

    /// <summary>
    /// Overrides must call this before their request, because a completed no-ads purchase turns
    /// premium on only while Pressed is true.
    /// </summary>
    protected virtual void OnPressed() => Pressed = true;

    protected override void OnCreate()
    {
        // Covers a publisher that initialised before this object was created; OnInitializeSuccess
        // covers a later one.
        SceneObject.SetActive(VessikIapHelper.Succeeded && Active);
        button.Clicked += OnPressed;
        NoAdsBundleId = Vessikit.Settings.NoAdsBundleId;
        Vessikit.RegisterPurchaseDelegate(this);
    }

    protected override void OnFrame() => SceneObject.SetActive(Active);

    protected override void OnDestroy() => Vessikit.UnregisterPurchaseDelegate(this);

    private void Release()
    {
        // The check keeps pressedEvent silent when the button was not waiting for an answer.
        if (Pressed)
            Pressed = false;
    }
}
