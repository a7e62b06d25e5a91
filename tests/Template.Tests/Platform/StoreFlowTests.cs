/*
 * Drives store reviews, updates and the web view through the booted plugins manager, with a local
 * store whose answers the tests set. Work is spread over frames, so each test steps on before it
 * looks at the outcome.
 */
namespace Template.Tests;

public sealed class StoreFlowTests : FrameworkTest
{
    private readonly GooglePlayPluginsManager manager;

    public StoreFlowTests() => manager = Boot<GooglePlayPluginsManager>();

    /// <summary>
    /// The cast fails if the phone holds any other kind of store.
    /// </summary>
    private static LocalAppStore Store => (LocalAppStore)Phone.AppStore;

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_review_reports_once_whether_it_was_shown(bool unreachable, bool fails, bool shown)
    {
        (Store.IsUnreachable, Store.ReviewFails) = (unreachable, fails);
        // A list rather than a flag, so that a second answer would show up as well.
        var answers = new List<bool>();

        manager.ShowReview(answers.Add);
        Step(5);

        Assert.Equal([shown], answers);
    }

    [Fact]
    public void One_update_runs_at_a_time_and_a_failed_one_can_be_tried_again()
    {
        Store.HasUpdate = true;

        // The failed download has to come first: it leaves the update on offer for the next pass,
        // whereas the finished one uses it up.
        foreach (var ending in new[] { UpdateStatus.Failed, UpdateStatus.Downloaded })
        {
            manager.CheckForUpdate();
            Step(3);
            // A download is still running here, so this check must end without calling back.
            manager.CheckForUpdate(_ => Assert.Fail("A second check ran."));
            Step(3);
            Store.Download!.Status = ending;
            Step(3);
            Assert.Equal(ending == UpdateStatus.Failed, Store.HasUpdate);
        }
    }

    [Fact]
    public void The_privacy_page_opens_in_the_browser_and_its_view_goes_when_that_is_done()
    {
        // The page is handed to the host's browser, and the view itself is gone a few steps later.
        var view = WebView.OpenWebView("https://example.com/privacy", "Privacy", "Close");
        Step(3);

        Assert.Equal("/privacy", Assert.Single(Host.OpenedLinks).AbsolutePath);
        Assert.False(view.IsAlive());
    }
}
