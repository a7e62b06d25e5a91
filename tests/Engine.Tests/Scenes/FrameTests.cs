/*
 * Pins down what happens within one frame and around it: the order of hooks, routines and calls,
 * how time runs, how pausing and quitting save, and how input is spread over frames. Most tests
 * spawn probes that write their hooks to a shared journal, step the engine and compare the text.
 * Others send input or move the host's clock and read the engine's state after the step.
 */
namespace Engine.Tests;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        var probe = Probe.Spawn("a");
        // Started first and yet expected last, so the order comes from the kind of wait and not
        // from the order of starting.
        probe.StartRoutine(probe.Script(Wait.EndOfFrame, "end-of-frame"));
        probe.StartRoutine(probe.Script(null, "routine"));
        probe.CallLater("call", 0, () => Probe.Journal.Add("call"));
        // Asked for before the frame, but the object still goes through all of it and is destroyed
        // at its end.
        probe.SceneObject.Destroy();

        Step();

        Assert.Equal(
            "a.create a.enable a.start a.~fixed a.~frame routine call a.~late end-of-frame a.disable a.destroy",
            Probe.TakeJournal(perFrame: true)
        );
        Assert.Equal(1, Time.FrameCount);
        Assert.True(Time.Game > 0);
    }

    [Fact]
    public void An_exception_ends_only_its_hook_and_reaches_the_tap_with_the_logger_off()
    {
        Log.Enabled = false;
        Probe.Spawn("a", null, ("~frame", _ => throw new FormatException()));
        Probe.Spawn("b");

        Step();

        TakeFault<FormatException>();
        // The probe writes its entry before it throws, so "a.~frame" is present; its later hook
        // and the other probe run on.
        Assert.EndsWith("a.~frame b.~frame a.~late b.~late", Probe.TakeJournal(perFrame: true));
    }

    [Fact]
    public void Game_time_is_scaled_and_capped_while_real_time_is_not()
    {
        Step();
        Time.Scale = 0.5f;
        Host.Advance(TimeSpan.FromSeconds(10));

        Step();

        Assert.Equal((Time.LongestFrame, Time.LongestFrame / 2), (Time.UnscaledDelta, Time.Delta));
        // Real time takes in the full 10 seconds, although the game was given only the longest
        // frame allowed.
        Assert.Equal(10 + 2 * FrameTime, Time.Real, precision: 4);
    }

    [Fact]
    public void A_pause_runs_hooks_flushes_and_holds_frames_and_time_until_the_resume()
    {
        Probe.Spawn("a");
        Step();
        Preferences.SetInt("level", 3);
        Probe.TakeJournal();

        App.SetPaused(true);
        // The second call changes nothing, so the journal holds a single "a.pause".
        App.SetPaused(true);
        Step(600);
        App.SetPaused(false);
        Assert.Equal("a.pause a.resume", Probe.TakeJournal(perFrame: true));
        Step();
        // The 600 steps held back must not turn up as one long frame after the resume.
        Assert.Equal(FrameTime, Time.Delta, precision: 4);

        Restart(kill: true);
        Assert.Equal(3, Preferences.GetInt("level"));
    }

    [Fact]
    public void Quitting_runs_every_quit_hook_then_flushes_then_destroys()
    {
        var wasFlushed = false;
        Probe.Spawn("lasting").SceneObject.KeepAcrossScenes();
        Probe.Spawn(
            "a",
            null,
            ("quit", _ => Preferences.SetInt("level", 3)),
            ("destroy", _ => wasFlushed = File.Exists(Path.Combine(DataFolder, "preferences.json")))
        );
        Probe.TakeJournal();

        App.Shutdown();

        Assert.Equal("a.quit lasting.quit a.disable a.destroy lasting.disable lasting.destroy", Probe.TakeJournal());
        Assert.True(wasFlushed);
    }

    [Fact]
    public void A_flick_inside_one_frame_is_seen_as_a_press_and_then_a_release()
    {
        Host.Send(InputEvent.Press(new(10, 10)), InputEvent.Move(new(50, 10)), InputEvent.Release(new(90, 10)));

        Step();
        // The first frame stops at the press. The move and the release wait for the second, whose
        // delta is 90 - 10 = 80.
        Assert.Equal(new PointerState(new(10, 10), WentDown: true, IsHeld: true), Touch.State);
        Step();
        Assert.Equal(new PointerState(new(90, 10), Delta: new(80, 0), WentUp: true), Touch.State);
    }

    [Fact]
    public void Beneath_an_overlay_the_game_has_no_time_and_no_input_not_even_the_press_that_closes_it()
    {
        Step();
        var before = Time.Game;
        var overlay = Modal.Begin();

        // A press behind keys waits a frame, so the key and the press are seen one after the other.
        Host.Send(InputEvent.KeyDown(Key.Escape), InputEvent.Press(new(5, 5)));
        Step();
        Assert.True(RawInput.WentDown(Key.Escape) && !Keys.WentDown(Key.Escape) && Time.RealDelta > 0);
        Step();
        Assert.True(RawInput.Pointer.WentDown);
        Assert.Equal(before, Time.Game);
        overlay.Dispose();
        // The pointer is still down in this frame, but the press belonged to the overlay and must
        // not reach the game when that closes.
        Assert.False(Touch.WentDown);

        Release();
        // The game did not see the press, so it must not see the release either.
        Assert.False(Touch.WentUp);
        Press(new(5, 5));
        Assert.True(Touch.WentDown);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        new SceneObject().AddComponent<Camera>();
        var cube = Primitives.CreateCube().Transform;
        cube.StartRoutine(Idle());
        cube.CallRepeatedly("tick", 0, 0.1f, () => { });
        // Lets one-time allocations happen before the first reading. The 60 steps that follow also
        // resume the routine and fire the repeated call.
        Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static System.Collections.IEnumerator Idle()
        {
            while (true)
                yield return null;
        }
    }
}
