namespace Template;

// The way into the debug menu on a release build: three fingers held on the screen for a while.
public abstract partial class BasicTemplateGameManager
{
    private const int HiddenMenuTouchCount = 3;
    private const float HiddenMenuHoldTime = 2;

    private float hiddenMenuEnableTimer;

    /// <summary>Once enabled, it stays so for the manager's life.</summary>
    public bool HiddenMenuEnabled { get; private set; }

    private void UpdateHiddenMenu()
    {
        if (HiddenMenuEnabled)
            return;

        if (Touch.Count != HiddenMenuTouchCount)
        {
            hiddenMenuEnableTimer = 0;
            return;
        }

        hiddenMenuEnableTimer += Time.UnscaledDelta;
        if (hiddenMenuEnableTimer < HiddenMenuHoldTime)
            return;

        HiddenMenuEnabled = true;
        var enabled = OnHiddenMenuEnabled;
        OnHiddenMenuEnabled = null;
        enabled?.Invoke();
    }
}
