namespace Engine.Ui;

/// <summary>How an entry on the on-screen keyboard stands.</summary>
public enum KeyboardStatus
{
    Visible,
    Done,
    Cancelled,

    /// <summary>Another system overlay lies over the keyboard for now.</summary>
    LostFocus,
}
