/*
 * Checks the life of the tracking prompt: it fades in, waits if a question is pending, fades out,
 * completes once and is destroyed. The constructor clones the prompt from its blueprint and
 * initialises it with a fake advert manager. That manager decides whether there is a question and
 * keeps the callback that answers it.
 */
using Authoring;

namespace Template.Tests;

public sealed class TrackingRequestTests : FrameworkTest
{
    private readonly Asker asker;
    private readonly TrackingRequest prompt;
    private int completions;

    public TrackingRequestTests()
    {
        PublisherContent.Register();
        asker = Boot<Asker>();
        prompt = Resources.Require<TrackingRequest>(TrackingRequest.BlueprintName).Clone();
        prompt.Initialise(asker);
    }

    [Fact]
    public void With_nothing_to_ask_it_fades_in_and_out_whatever_the_clocks_do()
    {
        // With game time stopped, a fade driven by scaled time would stay where it began.
        Time.Scale = 0;
        prompt.Activate(() => completions++);
        Step(5);
        Assert.Equal(0.5, prompt.canvasGroup.Alpha, 0.01);

        // One slow frame of 0.3 seconds must not move the fade; the alpha is still 0.5 after it.
        FrameTime = 0.3;
        Step();
        Assert.Equal(0.5, prompt.canvasGroup.Alpha, 0.01);

        FrameTime = 1 / 60.0;
        StepSeconds(0.4);
        Assert.Equal((1, false), (completions, prompt.IsAlive()));
    }

    [Fact]
    public void It_stays_up_until_the_player_has_answered()
    {
        asker.Asks = true;
        prompt.Activate(() => completions++);
        StepSeconds(2);
        // Two seconds are far more than the fades need, so full alpha here means that the prompt
        // is waiting for the answer.
        Assert.Equal((0, 1f), (completions, prompt.canvasGroup.Alpha));

        asker.Answer!();
        StepSeconds(0.3);

        Assert.Equal((1, false), (completions, prompt.IsAlive()));
    }

    private sealed class Asker : AdvertManager
    {
        public bool Asks { get; set; }
        public Action? Answer { get; private set; }
        public override VersionNumber TransparencyTrackingVersion => VersionNumber.Zero;

        /// <summary>
        /// The result tells the prompt whether to wait. With false it goes away although the
        /// callback is never called.
        /// </summary>
        public override bool RequestTracking(Action? onComplete)
        {
            Answer = onComplete;
            return Asks;
        }

        /// <summary>
        /// The prompt is expected to need only RequestTracking, so an attempt to activate adverts
        /// fails the test.
        /// </summary>
        protected override bool Activate(Action<bool> onActivated, out IAdvertPlatform advertPlatform) =>
            throw new NotSupportedException();

        protected override void Deactivate(IAdvertPlatform advertPlatform) { }
    }
}
