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

    /// <summary>One read or write. Its worker only records the outcome; all else happens on the main thread.</summary>
    private abstract class Operation(IAsynchronousOperationFailure asynchronousOperation)
        : ManagedObject<FileManager>,
            IHandle,
            IExecutable
    {
        private readonly Lock gate = new();
        private volatile OperationState currentState;
        private Exception? exception;

        /// <summary>Whether the caller has had its outcome, so that nothing more may reach it.</summary>
        protected bool HasEnded => currentState >= OperationState.Done;

        public void RunWorker(ExecutionManager executionManager)
        {
            var outcome = OperationState.Complete;
            try
            {
                Work();
            }
            catch (Exception caught)
            {
                exception = caught;
                outcome = IsFailure(caught) ? OperationState.Failed : OperationState.Exception;
            }

            if (TryMoveTo(outcome))
                executionManager.TryEnqueueExecution(Execute);
        }

        public void Execute()
        {
            // A cancellation may have come between the hand-over and this frame.
            var outcome = currentState;
            if (!TryMoveTo(OperationState.Done))
                return;
            if (outcome is not (OperationState.Complete or OperationState.Failed or OperationState.Exception))
                throw new InvalidOperationException($"Operation is in an unexpected state: {outcome}");

            try
            {
                if (outcome == OperationState.Complete)
                    ReportCompletion();
                else if (outcome == OperationState.Failed)
                    asynchronousOperation.OnFailed(new ExceptionError(exception!));
                else
                    asynchronousOperation.OnException(exception!);
            }
            finally
            {
                Release();
            }
        }

        /// <summary>A write that is cancelled late may still put its file in place.</summary>
        public bool Cancel()
        {
            if (!TryMoveTo(OperationState.Cancelled))
                return false;

            Release();
            asynchronousOperation.OnCancel();
            return true;
        }

        public override void OnShutdown()
        {
            if (TryMoveTo(OperationState.Released))
                Faults.Guard(asynchronousOperation.OnCancel);
            base.OnShutdown();
        }

        protected abstract void Work();

        protected abstract void ReportCompletion();

        /// <summary>Whether an error is one that callers must expect, as opposed to an exception.</summary>
        protected virtual bool IsFailure(Exception error) => false;

        private bool TryMoveTo(OperationState state)
        {
            lock (gate)
            {
                if (HasEnded)
                    return false;

                currentState = state;
                return true;
            }
        }

        private void Release()
        {
            if (IsBound)
                Manager.ReleaseManagedObject(this);
        }
    }

    private sealed class ReadOperation<TData>(Func<TData> read, IAsynchronousOperation<TData> caller)
        : Operation(caller)
    {
        private TData data = default!;

        protected override void Work() => data = read();

        protected override void ReportCompletion() => caller.OnComplete(data);

        protected override bool IsFailure(Exception error) => error is FileNotFoundException;
    }

    private sealed class WriteOperation(SystemPath path, Func<byte[]> makeBytes, IAsynchronousOperation caller)
        : Operation(caller)
    {
        protected override void Work()
        {
            var bytes = makeBytes();
            if (HasEnded)
                return;

            var temporary = path.CreateTemporary().FullName;
            try
            {
                using (var stream = DataFiles.Create(temporary))
                {
                    stream.Write(bytes);
                    // Otherwise a power cut could keep the rename and lose the bytes.
                    stream.Flush(flushToDisk: true);
                }
                if (!HasEnded)
                    DataFiles.Move(temporary, path.FullName);
            }
            finally
            {
                DataFiles.Delete(temporary);
            }
        }

        protected override void ReportCompletion() => caller.OnComplete();
    }
}
