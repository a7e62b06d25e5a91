namespace Publisher;

/// <summary>Puts one sheet at a time before the player, and reports once how it ended.</summary>
internal sealed class SheetPresenter
{
    private SystemOverlay? overlay;

    public bool IsBusy => overlay.IsAlive();

    /// <param name="blueprint">The sheet's resource path.</param>
    /// <param name="scripted">An outcome to report instead of asking the player.</param>
    /// <param name="ended">Told the outcome in a later frame; a sheet that cannot be shown has failed.</param>
    /// <param name="detail">What the sheet is about.</param>
    public void Show(string blueprint, Outcome scripted, Action<Outcome> ended, string detail = "")
    {
        if (scripted != Outcome.AskPlayer || IsBusy || Resources.Load<Sheet>(blueprint) is not { } source)
        {
            Report(scripted == Outcome.AskPlayer ? Outcome.Failed : scripted);
            return;
        }

        var shown = overlay = SystemOverlay.Open("Publisher");
        var sheet = source.Clone(shown.Transform);
        sheet.detail?.Text = detail;
        shown.BackPressed += sheet.Close;
        sheet.Ended = outcome =>
        {
            shown.Dispose();
            Report(outcome);
        };

        void Report(Outcome outcome) => MainThread.Post(() => ended(outcome));
    }
}
