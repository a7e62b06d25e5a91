namespace Publisher;

/// <summary>The paths at which the stand-in looks for its settings and for the blueprints of what it shows.</summary>
public static class VessikResources
{
    public const string Settings = "VessikSettings";
    public const string Root = "Vessik/Root";
    public const string Interstitial = "Vessik/Interstitial";
    public const string RewardedVideo = "Vessik/RewardedVideo";
    public const string Purchase = "Vessik/Purchase";
    public const string Privacy = "Vessik/Privacy";
    public const string Banner = "Vessik/Banner";
    public const string CrossPromo = "Vessik/CrossPromo";
}
