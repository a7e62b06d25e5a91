namespace Orvane.Networking;

public sealed partial class RestManager
{
    /// <summary>Sends requests one at a time in the order queued, moving on however each one ends.</summary>
    public sealed class RequestQueue : ManagedObject<RestManager>
    {
        // The head is the request in flight.
        private readonly LinkedList<Request> queue = [];

        /// <inheritdoc cref="IRequest.Send"/>
        public IHandle QueueRequest(IRequest request, Action<IResponse>? responseAction, Action? cancelAction = null) =>
            Enqueue(new Request(request, responseAction, cancelAction));

        /// <inheritdoc cref="IRequest.Send"/>
        public IHandle QueueRequest<TData>(
            IRequest request,
            Action<IResponse<TData>>? responseAction,
            Action? cancelAction = null
        )
            where TData : new() => Enqueue(new DataRequest<TData>(request, responseAction, cancelAction));

        private Request Enqueue(Request request)
        {
            request.Join(this, queue.AddLast(request));
            if (queue.Count == 1)
                request.Send(Advance);
            return request;
        }

        private void Advance()
        {
            queue.RemoveFirst();
            queue.First?.Value.Send(Advance);
        }

        private class Request(IRequest request, Action<IResponse>? responseAction, Action? cancelAction) : IHandle
        {
            private RequestQueue? queue;
            private LinkedListNode<Request>? queueNode;
            private IHandle? sendHandle;

            protected IRequest SendRequest => request;

            public void Join(RequestQueue ownerQueue, LinkedListNode<Request> ownerNode)
            {
                ValidateInitialise(ownerQueue, ownerNode);
                (queue, queueNode) = (ownerQueue, ownerNode);
            }

            public bool Cancel()
            {
                if (sendHandle is not null)
                    return sendHandle.Cancel();
                if (queueNode is null)
                    return false;

                queue!.queue.Remove(queueNode);
                queueNode = null;
                cancelAction?.Invoke();
                return true;
            }

            public void Send(Action completedAction)
            {
                ValidateRequest();
                queueNode = null;
                sendHandle = Start(
                    completedAction,
                    () =>
                    {
                        if (cancelAction is not null)
                            Faults.Guard(cancelAction);
                        // An abort is reported on another thread, where the queue must not be touched.
                        MainThread.Post(completedAction);
                    }
                );
            }

            private void ValidateInitialise(RequestQueue? ownerQueue, LinkedListNode<Request>? ownerNode)
            {
                if (queue is not null)
                    throw new InvalidOperationException("Request has already been initialised");
                ArgumentNullException.ThrowIfNull(ownerQueue);
                ArgumentNullException.ThrowIfNull(ownerNode);
            }

            private void ValidateRequest()
            {
                if (queue is null)
                    throw new InvalidOperationException("Request has not been initialised");
            }

            protected static Action<TResponse> Then<TResponse>(Action<TResponse>? action, Action completedAction) =>
                response =>
                {
                    try
                    {
                        action?.Invoke(response);
                    }
                    finally
                    {
                        completedAction();
                    }
                };

            protected virtual IHandle Start(Action completedAction, Action cancelled) =>
                request.Send(Then(responseAction, completedAction), cancelled);
        }

        private sealed class DataRequest<TData>(
            IRequest request,
            Action<IResponse<TData>>? dataResponseAction,
            Action? cancelAction
        ) : Request(request, null, cancelAction)
            where TData : new()
        {
            protected override IHandle Start(Action completedAction, Action cancelled) =>
                SendRequest.Send(Then(dataResponseAction, completedAction), cancelled);
        }
    }
}
