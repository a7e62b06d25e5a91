/*
 * Carries a load from its callbacks to its release. An outcome arrives through OnComplete, OnFail,
 * OnException or Cancel, and each goes through Finish, which runs the matching callback and then
 * gives up the loader's own reference in Finalise. At a count of zero the loader runs
 * FinaliseAction, drops the reference it holds on its parent and hands itself back to the manager.
 * Callbacks and parent must therefore be set before the outcome arrives.
 */
namespace Orvane.AssetManagement;

public sealed partial class AssetManager
{
    /// <summary>One load: it reports one outcome, and releases itself once the loads under it have ended too.</summary>
    internal abstract class AssetLoader : ManagedObject<AssetManager>, IHandle
    {
        private Action<object?>? completionAction;
        private AssetLoader? parent;
        private bool released;
        private bool finished;

        /// <summary>The name that was asked for.</summary>
        public string asset { get; set; } = "";

        /// <summary>One for the loader's own work, and one for each loader under it that has not finalised.</summary>
        public int ReferenceCount { get; private set; } = 1;

        public bool Finalised => ReferenceCount == 0;
        public Action? CancelledAction { get; set; }
        public Action<IError>? FailedAction { get; set; }
        public Action<Exception>? ExceptionAction { get; set; }
        public Action? FinaliseAction { get; set; }

        /// <summary>
        /// Once a parent is set, a further assignment throws, even of null; before that, null is
        /// ignored.
        /// </summary>
        public AssetLoader? Parent
        {
            set
            {
                if (parent is not null)
                    throw new InvalidOperationException("Parent has already been set");
                if (value is null)
                    return;
                if (value.Finalised)
                    throw new InvalidOperationException("Parent has already finalised");

                parent = value;
                parent.ReferenceCount++;
            }
        }

        public abstract void Load<T>(string assetName)
            where T : class;

        public abstract void LoadScene(string sceneName, bool synchronous);

        /// <summary>
        /// The cast runs inside Finish, so an asset of the wrong type is handled there like a
        /// callback that throws.
        /// </summary>
        public void SetCompletionAction<T>(Action<T> action)
            where T : class => completionAction = loaded => action((T)loaded!);

        public void OnComplete(object? loaded) => Finish(() => completionAction?.Invoke(loaded));

        public void OnFail(IError error) => Finish(() => FailedAction?.Invoke(error));

        public void OnException(Exception exception) =>
            Finish(() => ExceptionAction?.Invoke(exception), tellInitialiser: false);

        /// <summary>
        /// True only when this call ended the load; loaders under this one are not cancelled.
        /// </summary>
        public virtual bool Cancel() => Finish(() => CancelledAction?.Invoke());

        public override void OnShutdown()
        {
            if (!released)
            {
                // Set before Cancel, so that Finalise does not release the loader to the manager
                // during its shutdown.
                released = true;
                Cancel();
            }
            base.OnShutdown();
        }

        private bool Finish(Action report, bool tellInitialiser = true)
        {
            if (finished)
                return false;

            // Set before the callback runs, so that a cancel from inside it gives no second outcome.
            finished = true;
            var initialiser = IsBound ? Initialiser : null;
            try
            {
                report();
            }
            catch (Exception exception)
            {
                // Reopened without finalising, so the reference is still held and a later outcome,
                // such as OnException, can end the load.
                finished = false;
                if (tellInitialiser)
                    initialiser?.InitialisationException(exception, forceHalt: false);
                throw;
            }

            Finalise();
            return true;
        }

        private void Finalise()
        {
            if (Finalised)
                throw new InvalidOperationException("Reference count error");
            // With two loaders under it the count is 3: its own outcome leaves 2, and the last
            // child to finalise brings it to 0.
            if (--ReferenceCount > 0)
                return;

            FinaliseAction?.Invoke();
            parent?.Finalise();
            if (released)
                return;

            released = true;
            Manager.ReleaseManagedObject(this);
        }
    }
}
