namespace Template;

// Whether the banner shows, which the overlay follows with the banner's place.
public abstract partial class BasicTemplateGameManager
{
    private bool bannerHidden;
    private bool previousBannerVisible;

    /// <summary>Raised only when the banner comes or goes.</summary>
    public event Action<bool>? BannerVisibilityHasChanged;

    /// <summary>Whether a banner shows. Asking for one leaves it hidden while the switches forbid it.</summary>
    public bool BannerVisible
    {
        get => CanShowAdvert(AdType.Banner) && !AdvertManager.BannerAdvertHidden;
        set
        {
            bannerHidden = !value;
            AdvertManager.HideBannerAdvert(IsAdvertBlocked(AdType.Banner) || bannerHidden);
            var visible = BannerVisible;
            if (visible == previousBannerVisible)
                return;

            previousBannerVisible = visible;
            BannerVisibilityHasChanged?.Invoke(visible);
        }
    }

    public float BannerHeight => AdvertManager.BannerHeight;

    private void OnNoAdsPurchased() => BannerVisible = !bannerHidden;
}
