/*
 * Builds a canvas with a single block that covers the banner's share of the height, at the top or
 * bottom as the runtime configuration says, and that shows while bannerSelector is on.
 */
using Publisher;
using Template;
using static Authoring.MenuParts;
using static Authoring.Style;

namespace Authoring;

/// <summary>The strip that lies behind the banner while one shows. It catches no touch.</summary>
internal static class InGameMenu
{
    private const float Rim = 6;

    public static SceneObject[] Roots()
    {
        var data = new UiDataPanelInGame { bannerSelector = { state = UiDataStorageNodeSelectorToggle.State.Off } };
        // The negative inset pushes the block 6 units beyond its anchors on each side.
        var slot = Block("Banner slot", Ink).Stretched(-Rim);
        var share = Vessikit.Settings.BannerShareOfHeight;
        // Moving one anchor shrinks the stretched block to a strip: a share of 0.1 spans 0.9 to 1
        // at the top, or 0 to 0.1 at the bottom. Without a configuration the comparison fails and
        // the strip goes to the bottom.
        if (RuntimeConfiguration.GetInstance()?.gameBannerSetting == RuntimeConfiguration.BannerSetting.Top)
            slot.RectTransform.AnchorMin = new Vector2(0, 1 - share);
        else
            slot.RectTransform.AnchorMax = new Vector2(1, share);
        return Panel(PanelCanvas("In-game menu", MenuOrder).While(data.bannerSelector, slot));
    }
}
