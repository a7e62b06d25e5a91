namespace Engine.Ui;

/// <summary>How an entry on the on-screen keyboard stands.</summary>
public enum KeyboardStatus
{
    Visible,
    Done,
    Cancelled,

    /// <summary>Another system overlay lies over the keyboard, which is still open beneath it.</summary>
    LostFocus,
}
