namespace Template;

public sealed partial class RuntimeConfiguration
{
    /// <summary>The edge of the screen that holds the banner.</summary>
    public enum BannerPosition
    {
        Bottom,
        Top,
        Deprecated,
    }

    /// <summary>When the banner is shown.</summary>
    public enum BannerVisibility
    {
        Always,
        OnlyInMenu,
        Never,
        Deprecated,
    }

    /// <summary>Which way up the product is played.</summary>
    public enum Orientation
    {
        Portrait,
        Landscape,
    }

    /// <summary>Whether and where the banner is shown during one stage of a session.</summary>
    public enum BannerSetting
    {
        Default,
        Bottom,
        Top,
        Disabled,
    }

    /// <summary>The successive rounds of experiments.</summary>
    public enum ExperimentPhase
    {
        Alpha,
        Bravo,
        Charlie,
        Delta,
        Echo,
        Foxtrot,
        Golf,
        Hotel,
        India,
        Juliett,
        Kilo,
        Lima,
        Mike,
        November,
        Oscar,
        Papa,
        Quebec,
        Romeo,
        Sierra,
        Tango,
        Uniform,
        Victor,
        Whiskey,
        XRay,
        Yankee,
        Zulu,
    }

    /// <summary>How an outside service knows the product on each platform.</summary>
    public class ApplicationIdConfiguration
    {
        public string? iosAppId;
        public AndroidMode androidMode;
        public string? androidAppId;

        /// <summary>Whether the service is used on Android, and under which identifier.</summary>
        public enum AndroidMode
        {
            Disabled,
            Enabled,
            CustomIdentfier,
        }
    }

    /// <summary>An attribution service that is reached with a developer key.</summary>
    public sealed class AppsFlyerConfiguration : ApplicationIdConfiguration
    {
        public string developerKey = "";
    }

    /// <summary>An attribution service that is reached with a key and a secret.</summary>
    public sealed class SingularConfiguration : ApplicationIdConfiguration
    {
        public string? apiKey;
        public string? apiSecret;
    }
}
