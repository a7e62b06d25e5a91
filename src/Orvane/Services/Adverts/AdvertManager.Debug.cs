/*
 * Lets a tester force which privacy rules apply, through flags kept in the preferences. Each
 * getter reads its stored flag, and each setter goes through Force, which writes the flag, deletes
 * its rivals and ends the application. GDPR, non-GDPR and CCPA exclude one another, so each names
 * the other two as rivals.
 */
using static Orvane.DebugManager;

namespace Orvane.Utilities.Adverts;

// The debug menu's entries. A forced flag is meant for the next launch, so setting one quits.
public abstract partial class AdvertManager
{
    private const string ForceGdprKey = "AdvertManager_Debug_ForceGDPR";
    private const string ForceNonGdprKey = "AdvertManager_Debug_ForceNonGDPR";
    private const string ForceCcpaKey = "AdvertManager_Debug_ForceCCPA";
    private const string ForceAttKey = "AdvertManager_Debug_ForceATT";

    [Option("Advert Manager/Force GDPR")]
    public bool DebugForceGdpr
    {
        get => PlayerPrefsHelper.GetBoolean(ForceGdprKey);
        set => Force(ForceGdprKey, value, ForceNonGdprKey, ForceCcpaKey);
    }

    [Option("Advert Manager/Force Non GDPR")]
    public bool DebugForceNonGdpr
    {
        get => PlayerPrefsHelper.GetBoolean(ForceNonGdprKey);
        set => Force(ForceNonGdprKey, value, ForceGdprKey, ForceCcpaKey);
    }

    [Option("Advert Manager/Force CCPA")]
    public bool DebugForceCcpa
    {
        get => PlayerPrefsHelper.GetBoolean(ForceCcpaKey);
        set => Force(ForceCcpaKey, value, ForceNonGdprKey, ForceGdprKey);
    }

    [Option("Advert Manager/Force ATT")]
    public bool DebugForceAtt
    {
        get => PlayerPrefsHelper.GetBoolean(ForceAttKey);
        // No rivals are passed, so this flag can stand beside any of the other three.
        set => Force(ForceAttKey, value);
    }

    /// <summary>Does nothing, as this device has no tracking prompt.</summary>
    [Option("Advert Manager/Request Tracking", OptionFlag.HideValue | OptionFlag.CloseWhenPressed)]
    public bool DebugRequestTracking
    {
        set { }
    }

    /// <summary>Opens the network's own debugging view.</summary>
    protected void ShowDebugger()
    {
        // Before consent has made the service ready, the call does nothing.
        if (Ready)
            platform.ShowDebugger();
    }

    /// <summary>
    /// Rivals go even when the value is false: switching CCPA off also deletes both GDPR keys.
    /// </summary>
    private static void Force(string key, bool value, params ReadOnlySpan<string> rivalKeys)
    {
        PlayerPrefsHelper.SetBoolean(key, value);
        foreach (var rival in rivalKeys)
            Preferences.Delete(rival);
        // Saved before quitting, so that the next launch finds the change.
        Preferences.Save();
        App.Quit();
    }
}
