namespace Orvane;

/// <summary>Social-network login with no service behind it: nobody is ever logged in.</summary>
public class FacebookManager : Manager
{
    /// <summary>What a login asks to read.</summary>
    [Flags]
    public enum LoginOption
    {
        Profile = 1,
        Email = 2,
        Friends = 4,
    }

    public bool Initialised => false;
    public bool LoggedIn => false;
    public string AccessToken => "";
    public string? UserId => null;
    public string? Username => null;

    public void Initialise(bool forceEnableTracking) { }

    /// <summary>Reports failure before it returns.</summary>
    public void Login(LoginOption loginOption, Action<bool>? onComplete) => onComplete?.Invoke(false);

    public void UpdateGdpr(bool allowTracking) { }

    public void UpdateCcpa(bool doNotSell) { }
}
