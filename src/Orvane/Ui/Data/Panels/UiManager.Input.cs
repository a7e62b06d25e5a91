namespace Orvane.Ui;

public abstract partial class UiManager
{
    private int blockInputReferenceCount;
    private long singleTouchFrame;

    public bool InputBlocked => blockInputReferenceCount > 0;

    /// <summary>Keeps touches from every panel until this handle, and every other, has been disposed.</summary>
    public IDisposable BlockInput() => new InputBlocker(this);

    /// <summary>Whether the game should leave the touch alone: input is blocked, or the pointer is over the UI.</summary>
    public bool IsHandlingInput(int pointerId = PointerEvent.PrimaryId) =>
        InputBlocked || (pointerId == PointerEvent.PrimaryId && uiEventSystem.IsPointerOverUi);

    /// <summary>True for the first caller in a frame, so that one touch presses one button.</summary>
    public bool AcquireSingleTouch()
    {
        if (singleTouchFrame == Time.FrameCount)
            return false;

        singleTouchFrame = Time.FrameCount;
        return true;
    }

    private void CountInputBlocks(int change)
    {
        var wasBlocked = InputBlocked;
        blockInputReferenceCount += change;
        if (InputBlocked == wasBlocked)
            return;

        foreach (var panel in namePanelDictionary.Values)
            panel.BlockInput(InputBlocked);
    }

    /// <summary>Blocks input from its creation to its disposal.</summary>
    public sealed class InputBlocker : IDisposable
    {
        private bool disposed;

        public InputBlocker(UiManager manager)
        {
            Manager = manager;
            manager.CountInputBlocks(1);
        }

        public UiManager Manager { get; }

        public void Dispose()
        {
            if (disposed)
                throw new InvalidOperationException("DisableHandle has already been disposed");

            disposed = true;
            Manager.CountInputBlocks(-1);
        }
    }
}
