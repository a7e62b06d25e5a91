namespace Orvane.Networking;

public sealed partial class CommandSessionManager
{
    /// <summary>Hands messages to its sender, after running the local step of those that are commands.</summary>
    public class CommandSession : ManagedObject<CommandSessionManager>
    {
        public ISessionSender? Sender { get; set; }

        public virtual void SendMessage(ISessionMessage message) => Prepare(message, null).SendMessage(message);

        public virtual void SendMessage(ISessionMessage message, SessionResponseOperation operation)
        {
            ArgumentNullException.ThrowIfNull(operation);
            Prepare(message, operation).SendMessage(message, operation);
        }

        public virtual void SendMessageReceiveResponse<TResponse>(
            ISessionMessage message,
            SessionResponseOperation operation
        )
            where TResponse : ISessionMessageResponse, new()
        {
            ArgumentNullException.ThrowIfNull(operation);
            Prepare(message, operation).SendMessageReceiveResponse<TResponse>(message, operation);
        }

        public TCommand CreateCommand<TCommand>()
            where TCommand : Command, new() => new() { session = this };

        /// <summary>Runs an action between two postings of a notification, whose mode tells them apart.</summary>
        public void InvokeAction<TActionNotification>(TActionNotification notification, Action? action)
            where TActionNotification : ActionNotification
        {
            notification.mode = ActionNotification.Mode.Before;
            Manager.Trigger(notification);
            action?.Invoke();
            notification.mode = ActionNotification.Mode.After;
            Manager.Trigger(notification);
            notification.mode = ActionNotification.Mode.Invalid;
        }

        private static void ProcessCommand(ISessionMessage message) => (message as Command)?.Process();

        // The sender is checked first, so that no command takes effect here without being sent.
        private ISessionSender Prepare(ISessionMessage message, SessionResponseOperation? operation)
        {
            var sender = Sender ?? throw new InvalidOperationException("The session has no sender.");
            operation?.Begin(message);
            ProcessCommand(message);
            return sender;
        }

        /// <summary>A message with a step that runs locally before it is sent.</summary>
        public abstract class Command : ISessionMessage
        {
            public CommandSession? session;

            public abstract void Process();
        }

        /// <summary>A command that describes itself as a REST call, for a sender to carry.</summary>
        public abstract class RestCommand : Command
        {
            public abstract string Resource { get; }
            public abstract Dictionary<string, string> Headers { get; }
            public abstract List<KeyValuePair<string, string>> QueryParameters { get; }
            public abstract RestManager.RequestMethod Method { get; }
        }

        /// <summary>Announces an action of a session, once before it and once after.</summary>
        public class ActionNotification : BaseNotification
        {
            public Mode mode;

            /// <summary>Which of the two postings this is.</summary>
            public enum Mode
            {
                Invalid,
                Before,
                After,
            }
        }
    }
}
