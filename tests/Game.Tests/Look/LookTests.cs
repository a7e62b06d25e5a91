namespace Game.Tests;

/// <summary>
/// Every panel that the game shows, and the standalone line's, judged by <see cref="LookOracle"/> in one language at
/// every size. Each language is a class of its own, so that they can run apart.
/// </summary>
public abstract partial class LookTests(string locale) : HudTest
{
    private LookRound round = null!;

    [Fact]
    public void Every_panel_keeps_the_promise_of_the_look_at_every_size()
    {
        Host.Profile = Host.Profile with { Locale = locale };
        Restart();
        // Motion only has to come to its end between screens, so coarse frames do, and keep the round short.
        FrameTime = 1 / 15.0;
        Launch();
        round = new LookRound(this, locale, PanelKeys.KeyOf);

        TourTheHud();
        PanelSweep.JudgeTheRest(this, Manager.TemplateUiManager, round);
        TourTheStandaloneLine();

        round.AssertKept();
    }

    /// <summary>Lets the motion that has begun come to its end.</summary>
    private void Rest() => StepSeconds(0.5);

    public sealed class InEnglish() : LookTests("en-GB");

    public sealed class InGerman() : LookTests("de-DE");

    public sealed class InSpanish() : LookTests("es-ES");

    public sealed class InFrench() : LookTests("fr-FR");

    public sealed class InPortuguese() : LookTests("pt-BR");

    public sealed class InRussian() : LookTests("ru-RU");

    public sealed class InJapanese() : LookTests("ja-JP");

    public sealed class InChinese() : LookTests("zh-CN");
}
