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
        var slot = Block("Banner slot", Ink).Stretched(new Edges(0, 0, 0, -Rim));
        slot.RectTransform.AnchorMax = new Vector2(1, Vessikit.Settings.BannerShareOfHeight);
        return Panel(PanelCanvas("In-game menu", MenuOrder).While(data.bannerSelector, slot));
    }
}
