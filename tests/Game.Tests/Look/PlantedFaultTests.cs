/*
 * Proves that the look checks catch faults, by damaging the German HUD on purpose and reading the
 * messages that a LookRound collects. The theory plants one named fault through Plant, judges the
 * start screen and expects that fault once at each size. The second test registers a faulty panel
 * and leaves its discovery to PanelSweep. Damage has to come before judging, since a round reports
 * what is on screen when it judges.
 */
using static Harness.UiActions;

namespace Game.Tests;

/// <summary>Faults planted in the real HUD, which <see cref="LookOracle"/> must find and name.</summary>
public sealed class PlantedFaultTests : HudTest
{
    public PlantedFaultTests()
    {
        // The expected messages quote German texts such as "Keine Werbung", so the locale is set
        // and the app restarted before a test launches it.
        Host.Profile = Host.Profile with { Locale = "de-DE" };
        Restart();
    }

    /// <summary>
    /// The second string follows the size prefix of the message, and the third is a fragment of the
    /// problem. They repeat the HUD's paths and texts, so renaming an element there breaks these
    /// rows.
    /// </summary>
    [Theory]
    [InlineData("a text far too long", "HUD/Start screen/Title/Splat/Words", "reach beyond its")]
    [InlineData("a shrunk rectangle", "HUD/Start screen/Buttons/Privacy/Words", "reach beyond its 40 × 30 rectangle")]
    [InlineData("a key", "HUD/Start screen/Invitation/Breath/Play/Words \"loc_game_tap_to_play\"", "shows a key")]
    [InlineData("an untranslated key", "HUD/Start screen/Buttons/Skins/Words \"game_skins_title\"", "shows a key")]
    [InlineData(
        "a clip",
        "HUD/Start screen/Title/Splat/Words \"LEVEL 1\"",
        "by the clip of HUD/Start screen/Title/Splat"
    )]
    [InlineData("the edge", "HUD/Start screen/Buttons/No adverts/Words \"Keine Werbung\"", "cut at the bottom by")]
    [InlineData(
        "an overlap",
        "HUD/Start screen/Buttons/Skins overlaps the control HUD/Start screen/Buttons/Video skins",
        "px"
    )]
    public void The_oracle_names_the_screen_language_size_object_and_text_of_a_fault(
        string fault,
        string culprit,
        string problem
    )
    {
        LaunchAt(1);
        Plant(fault);
        var round = new LookRound(this, "de-DE", PanelKeys.KeyOf);

        round.Judge("start screen");

        // One fault can bring others with it, so messages that do not mention the culprit are
        // dropped.
        var found = round.Faults.Where(each => each.Contains(culprit, StringComparison.Ordinal)).ToList();
        // Compares prefix plus culprit in the order of Sizes, such as "start screen, de-DE, 360 ×
        // 640: " and the path. A size that is missed or reported twice fails here.
        Assert.Equal(
            LookRound.Sizes.Select(size => $"start screen, de-DE, {size.X} × {size.Y}: {culprit}"),
            found.Select(each => each[..each.IndexOf(culprit, StringComparison.Ordinal)] + culprit)
        );
        Assert.All(found, each => Assert.Contains(problem, each));
    }

    [Fact]
    public void A_panel_new_to_the_registry_is_judged_without_a_word_in_any_test()
    {
        LaunchAt(1);
        var words = string.Concat(Enumerable.Repeat("Farbe ", 40));
        Stage.Register(
            "uiscene_planted",
            () =>
                Build.Panel(
                    Build
                        .PanelCanvas("Planted", 300)
                        .Holding(Build.Element("Note").Sized(400, 100).With(Build.Label(words, 80)))
                )
        );
        var round = new LookRound(this, "de-DE", PanelKeys.KeyOf);

        PanelSweep.JudgeTheRest(this, Manager.TemplateUiManager, round);

        Assert.Contains(
            round.Faults,
            fault =>
                fault.StartsWith(
                    "uiscene_planted, de-DE, 360 × 640: Planted panel/Planted/Note \"Farbe Farbe",
                    StringComparison.Ordinal
                ) && fault.Contains("reach beyond its 400 × 100 rectangle", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// The names must match the rows of the theory: an unknown one changes nothing, and the test
    /// then fails for want of a fault.
    /// </summary>
    private static void Plant(string fault)
    {
        switch (fault)
        {
            case "a text far too long":
                Hud.m_FancyLevelDisplayText.Text = string.Concat(Enumerable.Repeat("Donaudampfschifffahrt ", 12));
                break;
            case "a shrunk rectangle":
                FindUi("Privacy/Words").RectTransform.SizeDelta = new Vector2(40, 30);
                break;
            case "a key":
                FindUi("Invitation/Breath/Play/Words").RequireComponent<TextGraphic>().Text = "loc_game_tap_to_play";
                break;
            case "an untranslated key":
                // Without the loc_ prefix, this key would slip past a check that looks for the
                // prefix alone.
                FindUi("Buttons/Skins/Words").RequireComponent<TextGraphic>().Text = "game_skins_title";
                break;
            case "a clip":
                FindUi("Start screen/Title/Splat").AddComponent<RectClip>().RectTransform.SizeDelta = new Vector2(
                    300,
                    400
                );
                break;
            case "the edge":
                FindUi("Start screen/Buttons").RectTransform.AnchoredPosition += new Vector2(0, -100);
                break;
            case "an overlap":
                var skins = FindUi("Buttons/Skins").AddComponent<LayoutElement>();
                // Otherwise the layout could move the button back off its neighbour before it is
                // judged.
                skins.IgnoreLayout = true;
                skins.RectTransform.AnchoredPosition = FindUi("Buttons/Video skins").RectTransform.AnchoredPosition;
                break;
        }
    }
}
