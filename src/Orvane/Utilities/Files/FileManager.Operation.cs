using System.IO.IsolatedStorage;

namespace Orvane;

public sealed partial class FileManager
{
    private enum OperationState
    {
        Active,
        Complete,
        Failed,
        Exception,
        Done,
        Cancelled,
        Released,
    }

    /// <summary>
    /// One write, and the core of every operation. Its worker only records the outcome and hands the operation to the
    /// main thread; all else happens there.
    /// </summary>
    private class Operation : ManagedObject<FileManager>, IHandle, IExecutable
    {
        // The operation's own lock: the worker holds it to record and hand over, Cancel and disposal for their step.
        private readonly Lock gate = new();
        private readonly IAsynchronousOperationFailure asynchronousOperation;
        private IError? error;
        private Exception? exception;
        private volatile OperationState currentState;

        public Operation(IAsynchronousOperation asynchronousOperation)
            : this((IAsynchronousOperationFailure)asynchronousOperation) { }

        protected Operation(IAsynchronousOperationFailure asynchronousOperation) =>
            this.asynchronousOperation = asynchronousOperation;

        /// <summary>A recording never changes a cancelled or released operation.</summary>
        private OperationState State
        {
            get => currentState;
            set
            {
                lock (gate)
                    if (!IsWithdrawn)
                        currentState = value;
            }
        }

        /// <summary>Whether the caller has withdrawn, so that the worker may stop early.</summary>
        public bool IsWithdrawn => currentState is OperationState.Cancelled or OperationState.Released;

        /// <summary>Runs on the main thread, from the execution queue.</summary>
        public void Execute()
        {
            var state = currentState;
            currentState = OperationState.Done;
            switch (state)
            {
                case OperationState.Complete:
                    ReportCompletion();
                    break;
                case OperationState.Failed:
                    asynchronousOperation.OnFailed(error!);
                    break;
                case OperationState.Exception:
                    asynchronousOperation.OnException(exception!);
                    break;
                default:
                    throw new InvalidOperationException("Operation is in an unexpected state: " + state);
            }
            // A callback that throws leaves the operation owned until the manager lets go of its objects.
            Manager.ReleaseManagedObject(this);
        }

        /// <summary>
        /// Gives the caller <see cref="IAsynchronousOperationFailure.OnCancel"/> in place of any other outcome. A write
        /// that has already been carried out may still put its file in place.
        /// </summary>
        public bool Cancel()
        {
            lock (gate)
            {
                if (currentState is OperationState.Done or OperationState.Cancelled or OperationState.Released)
                    return false;

                currentState = OperationState.Cancelled;
                try
                {
                    asynchronousOperation.OnCancel();
                }
                finally
                {
                    Manager.CancelExecution(this);
                }
                return true;
            }
        }

        public override void OnShutdown()
        {
            lock (gate)
            {
                Faults.Guard(() => Cancel());
                currentState = OperationState.Released;
            }
            base.OnShutdown();
        }

        /// <summary>The worker's one entry: the work, the recording of what went wrong, then the hand-over.</summary>
        public void RunWorker(Action work)
        {
            try
            {
                work();
            }
            catch (Exception caught)
            {
                Record(caught);
            }

            lock (gate)
            {
                if (IsWithdrawn)
                    return;
                try
                {
                    Manager.executionManger.EnqueueExecution(this);
                }
                catch (InvalidOperationException)
                {
                    // The queue has shut down with the scene, and nothing is left to tell.
                }
            }
        }

        /// <summary>Writes through a temporary sibling, so that the target never holds a part of the bytes.</summary>
        public void Write(SystemPath path, Func<byte[]> makeBytes)
        {
            var temporary = path.CreateTemporary().FullName;
            DataFiles.CreateFolder(path.GetDirectory().FullName);
            var bytes = makeBytes();
            using (var stream = DataFiles.Create(temporary))
            {
                stream.Write(bytes);
                // Otherwise a power cut could keep the rename and lose the bytes.
                stream.Flush(flushToDisk: true);
            }

            lock (gate)
            {
                if (IsWithdrawn)
                {
                    DataFiles.Delete(temporary);
                    return;
                }
                currentState = OperationState.Complete;
            }
            // A failure here turns the completion into an exception, and leaves the temporary file.
            DataFiles.Move(temporary, path.FullName);
        }

        protected void HandleCompletion() => State = OperationState.Complete;

        protected void HandleError(IError failure)
        {
            error = failure;
            State = OperationState.Failed;
        }

        protected void HandleException(Exception caught)
        {
            exception = caught;
            State = OperationState.Exception;
        }

        /// <summary>Records an error of the work; for a write, every error is an exception.</summary>
        protected virtual void Record(Exception caught) => HandleException(caught);

        protected virtual void ReportCompletion() => ((IAsynchronousOperation)asynchronousOperation).OnComplete();

        /// <summary>Runs <paramref name="action"/> under the lock unless the caller has withdrawn.</summary>
        protected void UnlessWithdrawn(Action action)
        {
            lock (gate)
                if (!IsWithdrawn)
                    action();
        }
    }

    /// <summary>One read, whose result the caller is given on completion.</summary>
    private sealed class Operation<TData>(IAsynchronousOperation<TData> asynchronousOperation)
        : Operation(asynchronousOperation)
    {
        private TData data = default!;

        public void Read(Func<TData> read)
        {
            var result = read();
            UnlessWithdrawn(() => HandleCompletion(result));
        }

        /// <summary>Reads the text, then, unless the caller has withdrawn, turns it into the result.</summary>
        public void Read(Func<string> readText, Func<string, TData> convert)
        {
            var text = readText();
            if (IsWithdrawn)
                return;
            var result = convert(text);
            UnlessWithdrawn(() => HandleCompletion(result));
        }

        private void HandleCompletion(TData result)
        {
            data = result;
            HandleCompletion();
        }

        // A missing file, also one whose folder is missing, is what a caller must expect, as opposed to an exception.
        protected override void Record(Exception caught)
        {
            if (caught is FileNotFoundException or DirectoryNotFoundException or IsolatedStorageException)
                HandleError(new ExceptionError(caught));
            else
                HandleException(caught);
        }

        protected override void ReportCompletion() => asynchronousOperation.OnComplete(data);
    }
}
