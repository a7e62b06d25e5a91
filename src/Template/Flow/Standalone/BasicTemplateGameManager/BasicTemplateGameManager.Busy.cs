namespace Template;

// The overlay that keeps the player waiting. It stays up while anyone holds a token for it.
public abstract partial class BasicTemplateGameManager
{
    private readonly HashSet<BusyBlocker> busyBlockerSet = [];
    private BusyPanel? busyPanel;

    /// <summary>Whether anyone holds the overlay up.</summary>
    public bool Busy => busyBlockerSet.Count > 0;

    /// <summary>Holds the overlay up until the token is disposed.</summary>
    /// <param name="solid">Hides the game altogether, rather than dimming it.</param>
    /// <param name="message">A localisation key; null leaves the message as it is.</param>
    public IDisposable SetBusy(bool solid = false, string? message = null)
    {
        if (busyPanel is not null)
        {
            if (!Busy)
                busyPanel.Visible = true;
            if (solid)
                busyPanel.Solid = true;
            if (message is not null)
                busyPanel.Message = message;
        }

        var blocker = new BusyBlocker(this);
        busyBlockerSet.Add(blocker);
        return blocker;
    }

    /// <summary>Covers the screen for good, since the scene is about to go.</summary>
    public override void RestartTemplate()
    {
        busyPanel?.Visible = true;
        base.RestartTemplate();
    }

    /// <summary>Asks for the lasting products again, with the overlay up until they have come.</summary>
    /// <returns>Whether the request was accepted.</returns>
    public bool RestorePurchases()
    {
        IDisposable? blocker = null;
        var accepted = IapManager.RestorePurchases(_ => blocker?.Dispose());
        if (accepted)
            blocker = SetBusy();
        return accepted;
    }

    private void UnsetBusy(BusyBlocker blocker)
    {
        if (!busyBlockerSet.Remove(blocker) || Busy || busyPanel is null)
            return;

        busyPanel.Visible = false;
        busyPanel.Solid = false;
        busyPanel.Message = "";
    }

    private void LoadBusy(AssetManager.IHandle parentHandle) =>
        LoadBusyPanel(
            parentHandle,
            panel =>
            {
                busyPanel = panel;
                panel.Solid = false;
                // A token may have been taken while the panel was on its way.
                panel.Visible = Busy;
            }
        );

    /// <summary>Holds the busy overlay up until it is disposed; a second disposal does nothing.</summary>
    public sealed class BusyBlocker(BasicTemplateGameManager manager) : IDisposable
    {
        public BasicTemplateGameManager Manager { get; } = manager;

        public void Dispose() => Manager.UnsetBusy(this);
    }
}
