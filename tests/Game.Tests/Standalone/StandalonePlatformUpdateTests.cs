using Template;

namespace Game.Tests;

public sealed class StandalonePlatformUpdateTests : StandaloneTest
{
    private static LocalAppStore Store => (LocalAppStore)Phone.AppStore;

    [Fact]
    public void Each_return_looks_for_an_update_until_one_has_been_offered_and_that_one_is_taken_at_once()
    {
        Launch();
        Step(3);
        Assert.Null(Store.Download);

        Store.HasUpdate = true;
        Return();
        Store.Download!.Progress = 0.4f;
        Step();
        Assert.Equal((true, 0.4f), (Game.PlatformUpdating, Game.PlatformUpdateProgress));

        Store.Download.Status = UpdateStatus.Downloaded;
        Step(3);
        Assert.Equal((false, false), (Game.PlatformUpdating, Store.HasUpdate));

        var installed = Store.Download;
        Store.HasUpdate = true;
        Return();
        Assert.Same(installed, Store.Download);
    }

    private void Return()
    {
        App.SetPaused(true);
        App.SetPaused(false);
        Step(3);
    }
}
