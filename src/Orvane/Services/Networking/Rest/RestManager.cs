namespace Orvane.Networking;

/// <summary>Makes REST clients, each bound to a base URL, and queues that send their requests one at a time.</summary>
public sealed partial class RestManager : Manager
{
    public static readonly string LogCategory = typeof(RestManager).FullName!;

    private ExecutionManager executionManager = null!;

    /// <summary>The HTTP implementations that can back a client.</summary>
    public enum SubSystem
    {
        HttpPackage,
    }

    /// <summary>Each is the HTTP method of the same name.</summary>
    public enum RequestMethod
    {
        Get,
        Post,
        Put,
        Delete,
        Head,
        Options,
        Patch,
        Merge,
    }

    /// <summary>How a body object is serialised.</summary>
    public enum RequestFormat
    {
        Json,
        XML,
    }

    /// <param name="url">What every request's resource path is appended to.</param>
    /// <param name="subSystem">The HTTP implementation.</param>
    /// <param name="persistDeactivate">Whether the client outlives a change of scene.</param>
    public IClient CreateClient(string url, SubSystem subSystem = SubSystem.HttpPackage, bool persistDeactivate = false)
    {
        if (subSystem != SubSystem.HttpPackage)
            throw new NotImplementedException($"Rest SubSystem {subSystem} is not implemented");

        var client = CreateManagedObject<RestManager, HttpPackageClient>(url);
        if (persistDeactivate)
            PersistManagedObject(client);
        return client;
    }

    public RequestQueue CreateQueue() => CreateManagedObject<RestManager, RequestQueue>();

    protected override void OnRegister()
    {
        base.OnRegister();
        executionManager = Initialiser.AcquireManager<ExecutionManager>();
    }
}
