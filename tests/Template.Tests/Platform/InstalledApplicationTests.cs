/*
 * Asks whether an application is installed, first of the ordinary test store and then of one that
 * throws on each call. A failing store must count as "no", with its exception reported instead of
 * reaching the caller.
 */
namespace Template.Tests;

public sealed class InstalledApplicationTests : TemplateTest
{
    [Fact]
    public void An_application_counts_as_installed_only_when_the_store_answers_yes()
    {
        Launch();
        Assert.True(Services.ApplicationInstalled(App.Options.Identifier, null, null));
        Assert.False(Services.ApplicationInstalled("com.example.other", "other", "x"));

        Phone.AppStore = new BrokenStore();
        Assert.False(Services.ApplicationInstalled(App.Options.Identifier, null, null));
        // Takes the reported exception, which shows that the failure was recorded and not silently
        // dropped.
        TakeFault<InvalidOperationException>();
    }

    /// <summary>
    /// The calls throw at once instead of returning an operation that fails later.
    /// </summary>
    private sealed class BrokenStore : IAppStore
    {
        public bool IsInstalled(string applicationIdentifier) => throw Broken();

        public Operation<ReviewTicket?> RequestReview() => throw Broken();

        public Operation<bool> LaunchReview(ReviewTicket ticket) => throw Broken();

        public Operation<UpdateInfo?> RequestUpdateInfo() => throw Broken();

        public UpdateDownload StartUpdate(UpdateInfo info) => throw Broken();

        public Operation CompleteUpdate() => throw Broken();

        /// <summary>
        /// Returns the exception for the caller to throw, which lets one helper serve members of
        /// different return types.
        /// </summary>
        private static InvalidOperationException Broken() => new("The store is out of reach.");
    }
}
