/*
 * Builds the settings card of the main menu and ties its controls to the nodes of the panel data
 * it is given. Of stacks the rows, each tied to one SettingsAvailability value, and hands the
 * finished card to Popup together with the node that animates it. Row draws the common tag, icon
 * and label, and Switch or Name fills the room left at its right end.
 */
using Template;
using static Authoring.MenuParts;
using static Authoring.Style;
using static Template.TemplateGameManager;

namespace Authoring;

/// <summary>The main menu's settings, which close at a touch anywhere beside their card.</summary>
internal static class SettingsSheet
{
    public static SceneObject Of(UiDataPanelMainMenu data)
    {
        // The AntiButton has to be attached first, since With hands it out as "beside" and the
        // populator on the next line needs that same instance to report to settingsCloseButton.
        var card = Sheet(TitleSplat(Sky).Holding(Heading(Caption("loc_template_settings", 92))))
            .BlocksTouches()
            .With(new AntiButton(), out var beside)
            .Bound(new UiAntiButtonPopulator { antiButton = beside }, data.settingsCloseButton)
            .Choosing(
                data.settingsAvailability,
                (
                    SettingsAvailability.Sound,
                    Row("Sound", "icons/sound", "loc_template_sound", data.soundButton)
                        .Holding(Switch(data.soundEnabledSelector))
                ),
                (
                    SettingsAvailability.Music,
                    Row("Music", "icons/music", "loc_template_music", data.musicButton)
                        .Holding(Switch(data.musicEnabledSelector))
                ),
                (
                    SettingsAvailability.Haptic,
                    Row("Vibration", "icons/vibration", "loc_template_vibration", data.hapticButton)
                        .Holding(Switch(data.hapticEnabledSelector))
                ),
                (
                    SettingsAvailability.Name,
                    Row("Name", "icons/pencil", "loc_template_name", data.nameButton).Holding(Name(data.nameText))
                )
            )
            // It takes no touch itself, so a touch on it is one beside the card.
            .Holding(Picture("Close", "ui/close").CentredOn(Anchor.Bottom, 0, -110).OutsideLayout());
        return Popup("Settings sheet", data.settingsMenuAnimate, card);
    }

    /// <summary>
    /// The label's insets keep it clear of its neighbours: the icon is 88 wide and centred at 76,
    /// so it ends at 120 and the label starts at 146. The 300 on the right is the room for whatever
    /// the caller adds there.
    /// </summary>
    private static SceneObject Row(string name, string icon, string key, UiDataStorageNodeButton button) =>
        Picture(name, "ui/tag", Mist)
            .Sized(760, 140)
            .PressedFor(button)
            .Holding(
                Picture("Icon", icon, Sky).Sized(88).CentredOn(Anchor.Left, 76),
                Translated(key, Label("", 56, Ink).Fitted(wraps: false).Aligned(Anchor.Left))
                    .Stretched(new Edges(146, 20, 300, 20))
            );

    private static SceneObject Switch(UiDataStorageNodeSelectorToggle node)
    {
        // Both tracks fill the same 160 by 80 box and the node picks between them. A knob of 62
        // centred 40 off the middle reaches 71 of the 80 to the edge, which leaves a rim of 9.
        return Element("Switch")
            .Sized(160, 80)
            .Pinned(Anchor.Right, -30)
            .While(node, Track("On", Go, 40), Track("Off", Quiet, -40));

        static SceneObject Track(string name, Colour colour, float knob) =>
            Picture(name, "ui/tag", colour)
                .Stretched()
                .Holding(Picture("Knob", "ui/disc").Sized(62).CentredOn(Anchor.Centre, knob));
    }

    /// <summary>
    /// At 260 wide and 30 from the edge, the name takes 290 of the 300 that Row leaves free.
    /// </summary>
    private static SceneObject Name(UiDataStorageNodeRawText node) =>
        Readout(node, Label("", 50, Sky).Fitted(wraps: false).Aligned(Anchor.Right))
            .Sized(260, 90)
            .Pinned(Anchor.Right, -30);
}
