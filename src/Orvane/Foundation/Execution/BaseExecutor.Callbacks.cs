/*
 * Delivers the outcome of an executor to its subscribers. The executor's EndWith calls one of the
 * Handle methods, at most once in its life, and Raise then runs the subscribers in the order they
 * were added. An exception from a subscriber still reaches EndWith, which ends the execution
 * regardless.
 */
using System.Runtime.ExceptionServices;

namespace Orvane;

public abstract partial class BaseExecutor<TExecutor>
{
    /// <summary>Those who wait for an executor to end.</summary>
    public class Callbacks : IAsyncExecutorCallbacks<TExecutor>
    {
        public event Action<TExecutor>? onCancel;
        public event Action<TExecutor>? onComplete;
        public event Action<TExecutor, IError>? onFailed;
        public event Action<TExecutor, Exception>? onException;

        /// <summary>Subscribes one handler to all four outcomes.</summary>
        public void OnAnyEnd(Action<TExecutor> handler)
        {
            onComplete += handler;
            onCancel += handler;
            // The wrapping lambda drops the extra argument, so removing the original handler from
            // this event later would have no effect.
            onFailed += (executor, _) => handler(executor);
            onException += (executor, _) => handler(executor);
        }

        internal void HandleCancel(TExecutor executor) => Raise(onCancel, handler => handler(executor));

        internal void HandleComplete(TExecutor executor) => Raise(onComplete, handler => handler(executor));

        internal void HandleFailed(TExecutor executor, IError error) =>
            Raise(onFailed, handler => handler(executor, error));

        internal void HandleException(TExecutor executor, Exception exception) =>
            Raise(onException, handler => handler(executor, exception));

        // The owner's bookkeeping subscribes last, so the first exception waits until every handler has run.
        private static void Raise<THandler>(THandler? handlers, Action<THandler> invoke)
            where THandler : Delegate
        {
            ExceptionDispatchInfo? first = null;
            // An event without subscribers is null, which enumerates as empty.
            foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            {
                try
                {
                    invoke(handler);
                }
                catch (Exception exception)
                {
                    // If the first and second of three handlers throw, the third still runs, the
                    // second's exception is reported, and the first's is rethrown below with its
                    // original stack trace.
                    if (first is null)
                        first = ExceptionDispatchInfo.Capture(exception);
                    else
                        Faults.Report(exception);
                }
            }
            first?.Throw();
        }
    }
}
