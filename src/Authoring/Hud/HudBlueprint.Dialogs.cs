/*
 * Builds three dialogs as cards and hands the HUD controller the parts it drives later. Each
 * method makes its texts and answer buttons, lays them on a card and passes that to Dialog, and
 * only then takes the Animator from the finished element, because Dialog is what supplies it. Root
 * holds the results under the canvas that sorts above the rest of the HUD.
 */
using Game;
using static Authoring.Style;

namespace Authoring;

// The dialogs over play: congratulations, the no-adverts offer and the news of new levels.
internal sealed partial class HudBlueprint
{
    private static SceneObject Emblem(string sprite) =>
        Picture("Emblem", sprite).Sized(280).CentredOn(Anchor.Top, 0, -300);

    private static SceneObject Message(TextGraphic text) => Words(text).Sized(760, 200).CentredOn(Anchor.Top, 0, -560);

    private static RichText Prose(string key) => Label(key, 54, Ink).Fitted();

    /// <summary>
    /// The offset y is measured up from the card's bottom edge. A single answer keeps 140; the
    /// no-adverts card lifts Buy to 310, so it stands 170 above Cancel.
    /// </summary>
    private static SceneObject Answer(string name, string key, Colour colour, Action action, float y = 140) =>
        Pill(name, Headline(key, 64), colour).Clickable(action).CentredOn(Anchor.Bottom, 0, y);

    private SceneObject Congratulations()
    {
        // The closing clip serves twice: frozen at its full length it is the resting state Hidden,
        // and unfrozen it plays the exit. The dialog therefore rests in the very pose in which
        // closing leaves it.
        var closing = DialogClosing("Congratulations_Disappear");
        var motion = OnTriggersAndStay(
            closing.Frozen("Hidden", closing.Length),
            DialogOpening("Congratulations"),
            closing
        );
        var card = Card(
            PaintedSplat(hud.m_LevelCongratulationsTitle = Headline("", 92), 820),
            920,
            Emblem("ui/star").With(Breathing()),
            Message(hud.m_LevelCongratulationsMessage = Prose("")),
            Answer("Continue", "loc_game_continue", Go, hud.DismissLevelMessage)
        );
        return Dialog("Congratulations", motion, card)
            .Also(dialog => hud.m_CongratulationsAnimator = dialog.RequireComponent<Animator>());
    }

    private SceneObject NoAdvertsPopup()
    {
        var card = Card(
            Splat(Headline("loc_game_no_ads", 92), Sky),
            1090,
            Disc("Emblem", Sky, 280).CentredOn(Anchor.Top, 0, -300).Holding(Picture("Icon", "icons/no-ads").Sized(200)),
            Message(Prose("loc_game_no_ads_message")),
            Answer("Buy", "loc_game_buy", Go, hud.OnNoAdsConfirmPressed, 310),
            Answer("Cancel", "loc_game_not_now", Quiet, hud.OnNoAdsCancelPressed)
        );
        return Dialog("No-adverts popup", "noads", card)
            .Also(dialog => hud.m_IapPopupAnimatorAnimator = dialog.RequireComponent<Animator>());
    }

    private SceneObject NewLevels()
    {
        // The component is made before its card because the Continue button needs its Hide method.
        // Its animator can be filled in only afterwards, once Dialog has made the element.
        var news = hud.m_NewLevelsDialog = new NewLevelsDialog();
        var card = Card(
            PaintedSplat(Headline("loc_game_new_levels", 92)),
            920,
            Emblem("publisher/maze"),
            Message(Prose("loc_game_new_levels_message")),
            Answer("Continue", "loc_game_continue", Go, news.Hide)
        );
        return Dialog("New levels", "New_levels", card)
            .With(news)
            .Also(dialog => news.animator = dialog.RequireComponent<Animator>());
    }
}
