namespace Template;

public partial class LoginUi
{
    /// <summary>Keeps the account UI's object active until it is disposed.</summary>
    public sealed class Handle : IDisposable
    {
        private bool disposed;

        public event Action? onDispose;

        public void Dispose()
        {
            if (disposed)
                return;

            disposed = true;
            onDispose.SafeInvoke();
        }
    }
}
