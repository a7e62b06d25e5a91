namespace Publisher;

/// <summary>
/// A local stand-in for the publisher's SDK. It contacts nobody and takes no money. Every request calls back exactly
/// once, on the main thread and never inside the call.
/// </summary>
public static partial class Vessikit
{
    private const string PremiumKey = "Vessikit_Premium";

    private static Session? session;

    static Vessikit() => RunState.OnReset(() => session = null);

    /// <summary>What the stand-in answers. Tests change it to script availability and outcomes.</summary>
    public static VessikSettings Settings => Current.Settings;

    private static Session Current => session ??= new Session();

    public static string GetPlayerCohort() => Settings.CohortName;

    /// <summary>Whether the player has bought freedom from interstitials and banners.</summary>
    public static bool IsPremium() => Preferences.GetInt(PremiumKey) == 1;

    public static void EnablePremium()
    {
        Preferences.SetInt(PremiumKey, 1);
        Preferences.Save();
        HideBanner();
    }

    /// <summary>Asks whether privacy consent rules apply to this player.</summary>
    public static void RequestGdprApplicability(Action<bool> onAnswer) => Answer(onAnswer, Settings.PrivacyRulesApply);

    public static void ShowPrivacySettings() =>
        Current.Sheets.Show(VessikResources.Privacy, Outcome.AskPlayer, _ => { });

    public static void OnGameStarted() => Current.Events.Write("game started");

    public static void OnGameFinished(bool levelComplete, float score)
    {
        Current.Pacing.NoteGameFinished();
        Current.Events.Write(
            "game finished",
            new Dictionary<string, object?> { ["levelComplete"] = levelComplete, ["score"] = score }
        );
    }

    public static void TrackCustomEvent(string eventName, IReadOnlyDictionary<string, object?>? properties = null) =>
        Current.Events.Write(eventName, properties);

    private static void Answer<T>(Action<T>? callback, T answer) => MainThread.Post(() => callback?.Invoke(answer));

    /// <summary>All that the stand-in holds during one run.</summary>
    private sealed class Session
    {
        public VessikSettings Settings => field ??= Resources.Load<VessikSettings>(VessikResources.Settings) ?? new();
        public EventJournal Events => field ??= new(Path.Combine(App.DataFolder, "publisher"));
        public Shop Shop => field ??= new(Sheets);
        public SheetPresenter Sheets { get; } = new();
        public InterstitialPacing Pacing { get; } = new();
        public Widget Banner { get; } = new(VessikResources.Banner);
        public Widget CrossPromo { get; } = new(VessikResources.CrossPromo);
    }
}
