using Template;
using static Template.BaseTemplateGameManager;

namespace Game.Tests;

public sealed class StandaloneOverlayTests : StandaloneTest
{
    public StandaloneOverlayTests() => Launch();

    private BusyPanel Busy => (BusyPanel)Game.UiManager.GetPanelByName(BusyScene)!;

    [Fact]
    public void The_busy_panel_stays_up_while_any_token_lives()
    {
        var first = Game.SetBusy(solid: true, "loc_template_please_wait");
        var second = Game.SetBusy();
        Assert.Equal((true, true), (Busy.Visible, Busy.Solid));

        first.Dispose();
        first.Dispose();
        Assert.Equal((true, true), (Game.Busy, Busy.Visible));
        Assert.Equal("Please wait…", Busy.PanelData.messageText.text.Value);

        second.Dispose();
        Assert.Equal((false, false, false), (Game.Busy, Busy.Visible, Busy.Solid));
        Assert.Equal("", Busy.PanelData.messageText.text.Value);
    }

    [Fact]
    public void The_sound_stays_muted_while_any_token_lives_and_then_takes_the_latest_volume()
    {
        Game.SoundVolume = 0.6f;
        var advert = Game.MuteSound();
        var cutscene = Game.MuteSound();
        Game.SoundVolume = 0.3f;
        Assert.Equal(0, SoundListener.Volume);

        advert.Dispose();
        Assert.Equal((true, 0f), (Game.SoundMuted, SoundListener.Volume));
        cutscene.Dispose();
        cutscene.Dispose();
        Assert.Equal((false, 0.3f), (Game.SoundMuted, SoundListener.Volume));
    }

    [Fact]
    public void Three_fingers_held_for_two_seconds_open_the_hidden_menu()
    {
        var opened = 0;
        Game.OnHiddenMenuEnabled += () => opened++;

        HoldThreeFingers(1.9);
        Assert.False(Game.HiddenMenuEnabled);
        HoldThreeFingers(2.1);
        Assert.Equal((true, 1), (Game.HiddenMenuEnabled, opened));

        HoldThreeFingers(2.1);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void The_message_closes_by_its_button_and_runs_each_completion_once()
    {
        var closed = "";
        var overlay = (BasicTemplateGameManager.OverlayPanel)
            Game.UiManager.GetPanelByName(BasicTemplateGameManager.OverlayScene)!;
        overlay.ShowMessage("loc_template_bonus", "<b>New</b> levels", "loc_template_claim", () => closed += "a");
        overlay.ShowMessage("loc_template_bonus", "<b>New</b> levels", "loc_template_claim", () => closed += "b");
        StepSeconds(0.5);
        Assert.Equal("Bonus! | <b>New</b> levels | CLAIM", Read("Message"));

        this.Tap("Close message");
        StepSeconds(0.5);
        Assert.Equal("ab", closed);
        Assert.False(UiActions.FindUi("Close message").IsReachable);

        Game.DebugShowTestMessage = true;
        StepSeconds(0.5);
        Assert.Equal("Test Message | This is a debug test message | OK", Read("Message"));
        this.Tap("Close message");
        Assert.Equal("ab", closed);
    }

    // Those waiting are forgotten before they are told, so a message that follows from a close keeps its own.
    [Fact]
    public void A_message_shown_as_another_closes_keeps_its_own_completion()
    {
        var closed = "";
        var overlay = (BasicTemplateGameManager.OverlayPanel)
            Game.UiManager.GetPanelByName(BasicTemplateGameManager.OverlayScene)!;
        overlay.ShowMessage(
            "loc_template_bonus",
            "first",
            "loc_template_claim",
            () =>
            {
                closed += "a";
                overlay.ShowMessage("loc_template_bonus", "second", "loc_template_claim", () => closed += "b");
            }
        );
        StepSeconds(0.5);
        this.Tap("Close message");
        StepSeconds(0.5);
        Assert.Equal(("a", "Bonus! | second | CLAIM"), (closed, Read("Message")));

        this.Tap("Close message");
        StepSeconds(0.5);
        Assert.Equal("ab", closed);
    }

    private void HoldThreeFingers(double seconds)
    {
        Host.Send(InputEvent.Press(new Vector2(100, 400)), InputEvent.ExtraTouchDown(), InputEvent.ExtraTouchDown());
        StepSeconds(seconds);
        Host.Send(InputEvent.ExtraTouchUp(), InputEvent.ExtraTouchUp(), InputEvent.Release(new Vector2(100, 400)));
        Step(2);
    }
}
