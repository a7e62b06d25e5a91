namespace Template;

// For the debug menu: writing any value opens the screen.
public abstract partial class LoginManager
{
    public bool DebugShowLoginPanel
    {
        set => ShowLoginPanel(null);
    }

    public bool DebugShowEmailLogin
    {
        set => ShowEmailLoginDialog(null);
    }

    public bool DebugShowPhoneLogin
    {
        set => ShowPhoneLoginDialog(null);
    }

    protected bool DebugShowInformation
    {
        get => ShowInformation;
        set => ShowInformation = value;
    }
}
