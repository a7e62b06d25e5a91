namespace Engine.Ui;

/// <summary>Turns the <see cref="Touch"/> into the events of the game's UI, for the event system on its object.</summary>
public class InputModule : Component
{
    private readonly PointerDispatcher dispatcher = new(null);

    /// <summary>The pointer; its position and what it is over are this frame's by the time of <see cref="Process"/>.</summary>
    protected PointerEvent PointerEvent => dispatcher.Pointer;

    /// <summary>Sends this frame's events.</summary>
    protected virtual void Process() => dispatcher.Dispatch(Touch.State);

    protected override void OnDisable() => dispatcher.Cancel();

    internal void Run()
    {
        if (Modal.IsActive)
        {
            dispatcher.Cancel();
            return;
        }

        dispatcher.Aim(Touch.State);
        Process();
    }
}
