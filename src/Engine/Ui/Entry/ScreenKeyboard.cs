namespace Engine.Ui;

/// <summary>
/// One text entry on the on-screen keyboard, a system overlay that the real keyboard types into as well. Enter is done
/// and Escape cancels; the opener reads <see cref="Status"/> from frame to frame.
/// </summary>
public sealed class ScreenKeyboard
{
    private static ScreenKeyboard? latest;

    private readonly SystemOverlay overlay;
    private readonly InputField entry;
    private bool isDone;

    static ScreenKeyboard() => RunState.OnReset(() => latest = null);

    private ScreenKeyboard(KeyboardRequest request)
    {
        Request = request;
        overlay = SystemOverlay.Open("Keyboard");
        overlay.BackPressed += Cancel;
        entry = overlay.SceneObject.AddComponent(new KeyboardSheet(this)).Field;
        entry.Submitted += _ => Finish();
    }

    /// <summary>Whether a keyboard is open.</summary>
    public static bool IsVisible => latest is not null && latest.overlay.IsAlive();

    public KeyboardRequest Request { get; }

    /// <summary>What has been typed; once cancelled, the text that it started from.</summary>
    public string Text => Status == KeyboardStatus.Cancelled ? Request.Text ?? "" : entry.Text;

    public KeyboardStatus Status =>
        overlay.IsAlive() switch
        {
            true => SystemOverlay.Top == overlay ? KeyboardStatus.Visible : KeyboardStatus.LostFocus,
            false => isDone ? KeyboardStatus.Done : KeyboardStatus.Cancelled,
        };

    /// <summary>Opens the keyboard, cancelling any entry that is still open.</summary>
    public static ScreenKeyboard Open(KeyboardRequest request)
    {
        latest?.Cancel();
        return latest = new ScreenKeyboard(request);
    }

    /// <summary>Closes the keyboard, unless the entry has ended already.</summary>
    public void Cancel() => overlay.Dispose();

    internal void Finish()
    {
        isDone = true;
        overlay.Dispose();
    }
}
