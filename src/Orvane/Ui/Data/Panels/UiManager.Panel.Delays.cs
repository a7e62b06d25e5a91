/*
 * Runs a panel's delayed actions as routines of the manager, and remembers them with their input
 * blocks. A blocked delay wraps its action in a callback that first releases the block.
 * StopDelayedActions, called as the panel shuts down, stops the routines and releases the blocks
 * whose callbacks never ran.
 */
using System.Collections;

namespace Orvane.Ui;

public abstract partial class UiManager
{
    public partial class Panel
    {
        private readonly HashSet<Routine> delayedActionSet = [];
        private readonly HashSet<IDisposable> pendingBlocks = [];

        /// <summary>Runs an action after some seconds of the UI clock, or at once if there are none. Closing cancels it.</summary>
        public void DelayedAction(float delay, Action? action)
        {
            delayedActionSet.RemoveWhere(routine => routine.IsDone);
            delayedActionSet.Add(Manager.StartRoutine(WaitForDelayedAction(delay, action)));
        }

        /// <summary>Like <see cref="DelayedAction"/>, with all input blocked until just before the action.</summary>
        public void DelayedActionBlocked(float delay, Action? action)
        {
            var block = Manager.BlockInput();
            pendingBlocks.Add(block);
            DelayedAction(
                delay,
                () =>
                {
                    // A block throws if disposed twice, so it leaves the set before the action,
                    // which may itself close the panel.
                    pendingBlocks.Remove(block);
                    block.Dispose();
                    action?.Invoke();
                }
            );
        }

        public IEnumerator WaitForDelayedAction(float delay, Action? action)
        {
            var clock = Manager;
            while (delay > 0)
            {
                // The current frame's time counts before the first yield: 0.05 at 0.02 a frame
                // yields three times.
                delay -= clock.DeltaTime;
                yield return null;
            }
            action?.Invoke();
        }

        private void StopDelayedActions()
        {
            foreach (var routine in delayedActionSet)
                routine.Stop();
            foreach (var block in pendingBlocks)
                block.Dispose();
            delayedActionSet.Clear();
            pendingBlocks.Clear();
        }
    }
}
