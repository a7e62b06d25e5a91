namespace Template;

// Checking receipts with the registered validators, one receipt at a time and every validator in turn.
public sealed partial class TemplateIapManager
{
    private ValidationQueue? validationQueue;

    /// <summary>The verdict that a validator is asked to fake.</summary>
    public enum ServerValidationMode
    {
        Normal,
        ForceError,
        ForceFailure,
        ForceSuccess,
    }

    /// <summary>Checks receipts with a server.</summary>
    public interface IServerValidation
    {
        /// <summary>A validator's verdict.</summary>
        enum Result
        {
            Success,
            Failure,

            /// <summary>No verdict was reached, and asking again may help.</summary>
            Retry,
        }

        void Validate(Receipt receipt, Action<Result, string?> onComplete);
    }

    public ServerValidationMode ValidationMode { get; set; }

    private ValidationQueue Validation =>
        validationQueue ?? throw new InvalidOperationException("Server validation has not been initialised");

    public void InitialiseServerValidation() => validationQueue = new ValidationQueue();

    /// <summary>Forgets the validators and the receipts that wait their turn.</summary>
    public void ShutdownServerValidation()
    {
        validationQueue?.Waiting.Clear();
        validationQueue = null;
    }

    public void RegisterServerValidation(IServerValidation serverValidation)
    {
        if (Validation.Validators.Contains(serverValidation))
            throw new InvalidOperationException("Already registered");
        Validation.Validators.Add(serverValidation);
    }

    public void UnregisterServerValidation(IServerValidation serverValidation) =>
        validationQueue?.Validators.Remove(serverValidation);

    /// <summary>Passes a receipt by every validator in turn, after the receipts that came before it.</summary>
    /// <param name="receipt">The receipt to check.</param>
    /// <param name="onValidated">Runs first when every validator has accepted it.</param>
    /// <param name="onSuccess">Runs after that.</param>
    /// <param name="onFailure">Is told why it was not accepted.</param>
    /// <param name="onRetryAvailable">Is asked whether to try again; without it the answer is no.</param>
    public void ServerValidateReceipt(
        Receipt receipt,
        Action? onValidated,
        Action? onSuccess,
        Action<string?>? onFailure,
        Action<Action<bool>>? onRetryAvailable
    ) => Validation.Add(new ServerValidationOperation(receipt, onValidated, onSuccess, onFailure, onRetryAvailable));

    private sealed record ServerValidationOperation(
        Receipt Receipt,
        Action? OnValidated,
        Action? OnSuccess,
        Action<string?>? OnFailure,
        Action<Action<bool>>? OnRetryAvailable
    );

    private sealed class ValidationQueue
    {
        private bool serverValidating;

        public List<IServerValidation> Validators { get; } = [];
        public Queue<ServerValidationOperation> Waiting { get; } = [];

        public void Add(ServerValidationOperation operation)
        {
            Waiting.Enqueue(operation);
            if (!serverValidating)
                StartNext();
        }

        private void StartNext()
        {
            serverValidating = Waiting.Count > 0;
            if (serverValidating)
                Continue(Waiting.Dequeue(), [.. Validators]);
        }

        private void Continue(ServerValidationOperation operation, IServerValidation[] remaining)
        {
            if (remaining is [var validator, ..])
            {
                validator.Validate(operation.Receipt, OnVerdict);
                return;
            }

            operation.OnValidated.SafeInvoke();
            operation.OnSuccess.SafeInvoke();
            StartNext();

            void OnVerdict(IServerValidation.Result result, string? error)
            {
                if (result == IServerValidation.Result.Success)
                    Continue(operation, remaining[1..]);
                else if (result == IServerValidation.Result.Retry && operation.OnRetryAvailable is { } ask)
                    ask.SafeInvoke(OnRetryAnswer);
                else
                    Fail(operation, error);
            }

            void OnRetryAnswer(bool retry)
            {
                if (retry)
                    Continue(operation, remaining);
                else
                    Fail(operation, "User cancelled");
            }
        }

        private void Fail(ServerValidationOperation operation, string? error)
        {
            operation.OnFailure.SafeInvoke(error);
            StartNext();
        }
    }
}
