using System.Globalization;

namespace Orvane;

/// <summary>Obtains, once for good, the store's record of what led the player to install the game.</summary>
public sealed partial class InstallReferrer : Component, IReferrerListener
{
    public const string ResultKey = "InstallReferrer_Result";

    /// <summary>Raised with the record; never, when there is none to be had.</summary>
    public event Action<Result>? HasCompleted;

    /// <summary>The codes that the connection to the store ends with.</summary>
    public enum Response
    {
        Ok,
        Unavailable,
        NotSupported,
    }

    /// <summary>Asks for the record. One that was stored by an earlier run arrives undecoded.</summary>
    public static void Activate(Action<Result>? onComplete) =>
        new SceneObject("OrvaneInstallReferrer").AddComponent<InstallReferrer>().HasCompleted += onComplete;

    public void OnSetup(string message)
    {
        if (int.TryParse(message, CultureInfo.InvariantCulture, out var code) && (Response)code != Response.Ok)
            HasCompleted = null;
    }

    public void OnGet(string message)
    {
        if (Parse(message) is not { } result)
            return;

        Preferences.SetString(ResultKey, message);
        result.Decode();
        HasCompleted?.Invoke(result);
    }

    public void OnDisconnect(string message) => HasCompleted = null;

    public void OnError(string message) => HasCompleted = null;

    protected override void OnStart()
    {
        if (Preferences.HasKey(ResultKey) && Parse(Preferences.GetString(ResultKey)) is { } stored)
        {
            HasCompleted?.Invoke(stored);
            HasCompleted = null;
        }
        else
        {
            Phone.Referrer.Activate(this);
        }
    }

    private static Result? Parse(string json) => JsonHelper.DeserialiseObject<Result>(json);
}
