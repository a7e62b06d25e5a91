namespace Orvane;

/// <summary>Sends the player to a page of the system's settings.</summary>
public static class DeviceSettings
{
    /// <summary>The pages that can be opened.</summary>
    public enum Category
    {
        Application,
        Advertising,
    }

    /// <summary>A failure is logged, and never reaches the caller.</summary>
    public static void OpenSettings(Category category)
    {
        try
        {
            if (category == Category.Application)
                Phone.SettingsPages.OpenApplicationDetails(App.Options.Identifier);
            else if (category == Category.Advertising)
                Phone.SettingsPages.OpenAdvertPrivacy();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
