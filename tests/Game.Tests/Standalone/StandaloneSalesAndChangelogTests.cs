using Template;

namespace Game.Tests;

public sealed class StandaloneSalesAndChangelogTests : StandaloneTest
{
    private static readonly DateTime wednesday = new(2027, 2, 24, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void A_sale_of_the_sheet_begins_on_its_day_and_runs_to_the_end_of_its_bundle()
    {
        Launch(() => Host.UtcNow = wednesday);
        var changes = 0;
        Game.SaleHasChanged += () => changes++;
        Assert.True(Game.HasSaleMetaData);
        Assert.False(Game.HasActiveSale);

        Host.UtcNow = new DateTime(2027, 3, 3, 12, 0, 0, DateTimeKind.Utc);
        StepSeconds(1.1);

        Assert.Equal(1, changes);
        Assert.True(Game.SaleActive("sale_special_painter"));
        Assert.True(Game.ActiveSaleCode(out var code));
        Assert.Equal("spring", code);
        Assert.True(Game.ActiveSaleEndTime(out var end));
        Assert.Equal(new DateTime(2027, 3, 15, 0, 0, 0, DateTimeKind.Utc), DateTime.UnixEpoch.AddSeconds(end));
    }

    [Fact]
    public void A_returning_player_sees_the_changes_since_the_version_seen_once()
    {
        Launch(() =>
        {
            PlayerPrefsHelper.SetBoolean("BaseTemplateInitialiser_Launched", true);
            Preferences.SetString(BasicTemplateGameManager.ChangelogVersionNumberKey, "0.9.0");
        });
        Assert.True(Game.ChangelogAvailable);
        var closed = 0;

        Game.ShowChangelog(() => closed++);
        StepSeconds(0.5);
        Assert.Matches(
            "^What's new \\| .*v1.0.0.*Eight languages.*v0.9.5.*Coin runs",
            Read("Message").Replace("\n", "")
        );
        Assert.DoesNotContain("v0.9.0", Read("Message"));

        this.Tap("Close message");
        StepSeconds(0.5);
        Assert.Equal((1, false), (closed, Game.ChangelogAvailable));

        Launch();
        Assert.False(Game.ChangelogAvailable);
        Game.ShowChangelog(() => closed++);
        Step();
        Assert.Equal(2, closed);
        Assert.False(UiActions.FindUi("Close message").IsReachable);
    }

    [Fact]
    public void A_new_install_has_no_changes_to_catch_up_on()
    {
        Launch();
        Assert.Equal(new VersionNumber(App.Options.Version), Game.ChangelogVersionNumber);
        Assert.False(Game.ChangelogAvailable);
    }
}
