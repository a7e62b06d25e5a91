/*
 * Launches a small game in one locale and leads it from the main menu through settings, stores,
 * bonus offer and busy panel to a failed game with its continue offer. Each screen is closed
 * before the next is opened, so that the round judges one at a time. Faults collect in the round
 * and fail the test only at AssertKept. The nested classes pass a locale to the shared test.
 */
namespace Template.Tests;

/// <summary>
/// The template's menus, offers and store over a small game, judged by <see cref="LookOracle"/> in one language at every
/// size. Each language is a class of its own, so that they can run apart.
/// </summary>
public abstract class MenuLookTests(string locale) : ScreenTest
{
    [Fact]
    public void Every_menu_keeps_the_promise_of_the_look_at_every_size()
    {
        // The locale goes in before the restart and the launch, so that the menus are built in
        // that language.
        Host.Profile = Host.Profile with { Locale = locale };
        Restart();
        Launch(configuration =>
        {
            // Bonuses are allowed here because the test later asks for a bonus offer.
            configuration.gameSettings.allowBonus = true;
            configuration.gameSettings.enableMusic = true;
        });
        var round = new LookRound(this, locale, PanelKeys.KeyOf);
        round.Judge("main menu");

        Choose("Settings");
        round.Judge("settings");
        Click(UiActions.FindUi("Settings sheet/Close").ScreenRect.Centre);
        Rest();

        // The name of the door serves both to find the button and to label the faults.
        foreach (var door in (string[])["Basic store", "Special store"])
        {
            Choose(door);
            round.Judge(door);
            Choose("Back");
        }

        Game.ShowBonus(null, null, "Chest");
        Rest();
        round.Judge("bonus offer");
        Choose("Bonus offer/No thanks");

        ((BaseTemplateGameManager.BusyPanel)Game.UiManager.GetPanelByName(BaseTemplateGameManager.BusyScene)).Show(
            "loc_template_ad_break"
        );
        Rest();
        round.Judge("busy");
        // Lowering the flag takes the busy panel away, which would otherwise lie over the menu
        // when Play is chosen.
        Game.Busy = false;
        Rest();

        // Continuing is allowed and tuned before play starts, so that the failure below leads to
        // the offer.
        Game.AllowsContinue = true;
        Tune("i_rw_gme_cnt=1 cont_rej_del=0");
        Choose("Play");
        round.Judge("in-game menu");
        Game.Fail(7);
        Rest();
        round.Judge("continue offer");

        round.AssertKept();
    }

    public sealed class InEnglish() : MenuLookTests("en-GB");

    public sealed class InGerman() : MenuLookTests("de-DE");

    public sealed class InSpanish() : MenuLookTests("es-ES");

    public sealed class InFrench() : MenuLookTests("fr-FR");

    public sealed class InPortuguese() : MenuLookTests("pt-BR");

    public sealed class InRussian() : MenuLookTests("ru-RU");

    public sealed class InJapanese() : MenuLookTests("ja-JP");

    public sealed class InChinese() : MenuLookTests("zh-CN");
}
