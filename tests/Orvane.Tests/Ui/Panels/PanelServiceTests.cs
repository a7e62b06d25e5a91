/*
 * Checks the services around panels: loading screens, off-screen rendering of UI elements, and
 * button sounds. The managers are acquired through the Acquire override and fetched with Get,
 * while the sound manager belongs to Ui. A loading screen goes through load, display and hide,
 * with a callback for each end. The sound tests depend on clips running out between steps, so that
 * a source becomes free and is used again.
 */
using static Building.Build;
using DisplayFlags = Orvane.Ui.LoadingScreen.DisplayFlags;

namespace Orvane.Tests;

public sealed class PanelServiceTests : PanelTest
{
    /// <summary>
    /// Each load builds new screen data. The transition is given 0.1 s, so the waits of 0.2 s in
    /// the tests are long enough for it to finish.
    /// </summary>
    public PanelServiceTests() =>
        Stage.Register(
            "Loading",
            () =>
            {
                var data = new UiDataPanelLoadingScreen { canvas = new(), mainLoadingTransition = new() };
                data.mainLoadingTransition.SetAnimationTimeValues(0.1f);
                return Panel(PanelCanvas("Curtain").SwitchedBy(data.canvas));
            }
        );

    /// <summary>
    /// Without flags the visible callback waits for the transition, so it has not run when Display
    /// returns. Instant runs it inside the call. DisposeWhenHidden leaves the manager not ready
    /// after hiding.
    /// </summary>
    [Theory]
    [InlineData(DisplayFlags.None, 0, true)]
    [InlineData(DisplayFlags.Instant | DisplayFlags.DisposeWhenHidden, 1, false)]
    public void A_loading_screen_reports_each_end_once(DisplayFlags flags, int visibleAtOnce, bool staysReady)
    {
        var (screens, visible, hidden) = (Get<Screens>(), 0, 0);
        // Once loaded, the screen must stay hidden until Display is called.
        screens.Initialise(displayWhenLoaded: false);
        Step(5);
        Assert.Null(UiActions.TryFindUi("Curtain"));

        screens.Display(flags, _ => visible++);
        Assert.Equal(visibleAtOnce, visible);
        StepSeconds(0.2);
        Assert.NotNull(UiActions.TryFindUi("Curtain"));
        screens.Hide(_ => hidden++);
        StepSeconds(0.2);
        Assert.Null(UiActions.TryFindUi("Curtain"));
        Assert.Equal((1, 1, staysReady), (visible, hidden, screens.Ready));
    }

    [Fact]
    public void Disposing_a_screen_that_is_loading_cancels_the_load()
    {
        var load = new Outcomes<LoadingScreen>();
        // Dispose comes before any frame has passed, so the load is still under way. Its operation
        // must hear of the cancellation once, and no scene may remain.
        LoadingScreen.Create<LoadingScreen>(Initialiser, Ui, "Loading", load).Dispose();
        Step(5);
        Assert.Equal(["cancel"], load.Seen);
        Assert.Null(Stage.FindScene("Loading"));
    }

    [Fact]
    public void Render_elements_are_drawn_alone_in_a_scene_that_ends_with_the_last_of_them()
    {
        var manager = Get<UiRenderTextureManager>();
        var (drawn, idle) = (manager.CreateRenderTexture(ui: true), manager.CreateRenderTexture(ui: true));
        drawn.SetupUi(64, 32, Block("Badge", Colour.Red));
        idle.SetupUi(64, 32, Element("Two").Holding(Block("A", Colour.Blue), Block("B", Colour.Blue)));

        var texture = drawn.RenderAndRelease();
        Assert.Same(texture, Host.LastOffScreenPass!.Camera.Target);
        // Six indices are the two triangles of one quad, so only Badge was drawn. The two blocks
        // of the idle element sit in the same scene and would add to this.
        Assert.Equal(6, Assert.Single(Host.LastOffScreenPass.Transparent).Mesh.Indices.Length);
        Step();
        // RenderAndRelease gave up one user of the scene, but idle still holds it. It is unloaded
        // in the step after the last release.
        Assert.NotNull(Stage.FindScene("uirendertexturescene"));
        manager.Release(idle);
        Step();
        Assert.Null(Stage.FindScene("uirendertexturescene"));
    }

    [Fact]
    public void Sounds_are_heard_and_share_a_source_only_once_it_is_free()
    {
        var sounds = Ui.SoundManager!;
        sounds.SetButtonSound(UiSoundManager.ButtonSound.Click, new SoundClip("click", new float[100], 1000));
        // The first two sounds overlap and therefore need two sources. The Open sound has no clip,
        // so it returns a handle that is not playing and starts nothing.
        var first = sounds.Play(UiSoundManager.ButtonSound.Click);
        Ui.TriggerSound(UiSoundManager.ButtonSound.Click, "");
        Assert.False(sounds.Play(UiSoundManager.ButtonSound.Open).Playing);
        StepSeconds(0.2);
        Assert.Equal(2, Host.Sound.Started.Count);

        var third = sounds.Play(UiSoundManager.ButtonSound.Click, 0.5f);
        // The first sound has already ended and its source may now serve the third, so stopping
        // through the old handle must leave the third playing.
        first.Stop();
        sounds.Volume = 0.5f;
        Assert.True(third.Playing);
        var sources = sounds.SceneObject.GetComponents<SoundSource>();
        // There are still two sources, so one was used again. Its volume is the sound's 0.5 times
        // the manager's 0.5.
        Assert.Equal((2, 0.25f), (sources.Count, sources[0].Volume));
    }

    [Fact]
    public void A_muted_manager_adds_no_listener_and_its_own_lasts_until_the_next_scene_loads()
    {
        var sounds = Ui.SoundManager!;
        sounds.SetButtonSound(UiSoundManager.ButtonSound.Click, new SoundClip("click", new float[100], 1000));
        sounds.Enabled = false;
        // A disabled manager must not create a listener as a side effect of a refused sound.
        Assert.False(sounds.Play(UiSoundManager.ButtonSound.Click).Playing);
        Assert.Null(SoundListener.Current);

        sounds.Enabled = true;
        var first = sounds.Play(UiSoundManager.ButtonSound.Click);
        var own = sounds.SceneObject.GetComponent<SoundListener>();
        Assert.Same(own, SoundListener.Current);
        StepSeconds(0.2);
        var second = sounds.Play(UiSoundManager.ButtonSound.Click, 0.5f);
        // The second sound has taken over the only source, so the volume and stop of the finished
        // handle must have no effect on it: the source keeps 0.5.
        first.Volume = 0.1f;
        first.Stop();
        Assert.Equal(
            (false, true, 0.5f),
            (first.Playing, second.Playing, sounds.SceneObject.GetComponent<SoundSource>()!.Volume)
        );

        // Opening a panel loads a scene, which ends the manager's own listener. The next sound has
        // to provide one again, or it could not be heard.
        Hold();
        Assert.True(own!.IsDestroyed);
        sounds.Play(UiSoundManager.ButtonSound.Click);
        Assert.NotNull(SoundListener.Current);
    }

    /// <summary>
    /// Get can only return these managers if they are acquired while the scene is set up.
    /// </summary>
    protected override void Acquire(Initialiser scene)
    {
        scene.AcquireManager<Screens>();
        scene.AcquireManager<UiRenderTextureManager>();
    }

    /// <summary>
    /// Ties the loading screen manager to the scene registered in the constructor and to the UI
    /// manager that the tests use.
    /// </summary>
    private sealed class Screens : LoadingScreenManager
    {
        protected override string LoadingScreenSceneName => "Loading";

        protected override UiManager AcquireUiManager() => Initialiser.AcquireManager<TestUiManager>();
    }
}
