namespace Engine;

/// <summary>The order of one frame.</summary>
internal static class Frame
{
    public static void Run()
    {
        Time.Advance();
        MainThread.RunPosted();
        RawInput.Read(App.Host.Input);
        Canvases.FitAll();
        SystemOverlay.RunTop();
        EventSystem.RunCurrent();

        FrameHooks.RunStarts();
        while (Time.TakeFixedStep())
            FrameHooks.FixedStep.Run();
        FrameHooks.Frame.Run();
        Routines.Step();
        DelayedCalls.RunDue();

        // What the game has made so far is set up before it is first drawn.
        FrameHooks.RunStarts();
        ClipDriver.StepAll();
        FrameHooks.LateFrame.Run();
        Widgets.RunPass();
        Selectable.StepFades();
        Canvases.UpdateAll();
        SoundSource.StepAll(App.Host.Sound);

        App.Host.Display.Present(Drawing.Build());

        Routines.StepEndOfFrame();
        Destruction.RunDue();
    }
}
