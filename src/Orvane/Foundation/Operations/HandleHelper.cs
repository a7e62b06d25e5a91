namespace Orvane.Helper;

/// <summary>Cancels handles that may be absent.</summary>
public static class HandleHelper
{
    public static void Cancel(IHandle? handle) => handle?.Cancel();

    /// <summary>Cancels a held handle and then lets go of it; if cancelling throws, it stays held.</summary>
    public static void CancelAndMakeDefault<THandle>(ref THandle? handle)
        where THandle : class, IHandle
    {
        Cancel(handle);
        handle = null;
    }
}
