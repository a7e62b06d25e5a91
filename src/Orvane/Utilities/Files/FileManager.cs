using System.Text;
using File = Orvane.IO.File;

namespace Orvane;

/// <summary>
/// Reads and writes whole files on pool threads, and tells the caller of exactly one outcome on the main thread. A
/// write never leaves its target half-written. A missing file is a failure; any other error is an exception.
/// </summary>
public sealed partial class FileManager : Manager
{
    private ExecutionManager executionManger = null!;

    /// <summary>True from before the shutdown cancels the running operations.</summary>
    internal bool IsShuttingDown { get; private set; }

    /// <summary>Writes bytes, which the caller must leave alone until the operation ends.</summary>
    public IHandle WriteFile(
        SystemPath path,
        byte[] data,
        IAsynchronousOperation asynchronousOperation,
        bool obfuscate = false,
        bool persistDeactivate = false
    )
    {
        var operation = Start(new Operation(asynchronousOperation), persistDeactivate);
        return Queue(operation, () => operation.Write(path, () => obfuscate ? Obfuscate(data) : data));
    }

    /// <summary>Writes a text as UTF-8, or compressed.</summary>
    /// <exception cref="ArgumentException">A text to be compressed holds a character above U+00FF.</exception>
    public IHandle WriteFile(
        SystemPath path,
        string text,
        IAsynchronousOperation asynchronousOperation,
        bool compress = false,
        bool obfuscate = false,
        bool persistDeactivate = false
    ) => WriteFile(path, Encode(text, compress), asynchronousOperation, obfuscate, persistDeactivate);

    public IHandle ReadFile(
        SystemPath path,
        IAsynchronousOperation<byte[]> asynchronousOperation,
        bool obfuscated = false,
        bool persistDeactivate = false
    )
    {
        var operation = Start(new Operation<byte[]>(asynchronousOperation), persistDeactivate);
        return Queue(operation, () => operation.Read(() => ReadBytes(path, obfuscated)));
    }

    /// <summary>
    /// Reads a text. Only its completion reaches the caller: a failure is logged, and an exception or a cancellation
    /// goes unheard.
    /// </summary>
    public IHandle ReadFile(
        SystemPath path,
        IAsynchronousOperation<string> asynchronousOperation,
        bool compressed = false,
        bool obfuscated = false,
        bool persistDeactivate = false
    ) =>
        ReadFile(
            path,
            new DefaultAsynchronousOperation<byte[]>(bytes =>
                asynchronousOperation.OnComplete(compressed ? Decompress(bytes) : Encoding.UTF8.GetString(bytes))
            ),
            obfuscated,
            persistDeactivate
        );

    /// <summary>
    /// Writes an object, which the caller must leave alone until the operation ends. A scrambled file is always
    /// compressed too, and the operation outlives a deactivation.
    /// </summary>
    public IHandle WriteJsonFile<TData>(
        SystemPath path,
        TData jsonObject,
        IAsynchronousOperation asynchronousOperation,
        bool compress = false,
        bool obfuscate = false
    )
    {
        var operation = Start(new Operation(asynchronousOperation), persistDeactivate: true);
        return Queue(operation, Work);

        void Work()
        {
            var json = JsonHelper.SerialiseObject(jsonObject);
            if (!operation.IsWithdrawn)
                operation.Write(path, () => Serialise(json));
        }

        byte[] Serialise(string json)
        {
            if (!compress && !obfuscate)
                return Encoding.UTF8.GetBytes(json);
            var bytes = Compress(JsonHelper.EscapeWideCharacters(json));
            return obfuscate ? Obfuscate(bytes) : bytes;
        }
    }

    /// <summary>
    /// Reads what <see cref="WriteJsonFile"/> wrote; a text that does not read gives the type's default. The operation
    /// outlives a deactivation.
    /// </summary>
    public IHandle ReadJsonFile<TData>(
        SystemPath path,
        IAsynchronousOperation<TData> asynchronousOperation,
        bool compressed = false,
        bool obfuscated = false
    )
    {
        var operation = Start(new Operation<TData>(asynchronousOperation), persistDeactivate: true);
        return Queue(operation, () => operation.Read(ReadJson, json => JsonHelper.DeserialiseObject<TData>(json)!));

        string ReadJson() =>
            compressed || obfuscated
                ? Decompress(ReadBytes(path, obfuscated))
                // A text editor may have put a byte-order mark in front.
                : Encoding.UTF8.GetString(File.ReadAllBytes(path)).TrimStart('\uFEFF');
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        executionManger = Initialiser.AcquireManager<ExecutionManager>();
    }

    protected override void OnShutdown()
    {
        IsShuttingDown = true;
        base.OnShutdown();
    }

    private static byte[] Encode(string text, bool compress) =>
        compress ? Compress(text) : Encoding.UTF8.GetBytes(text);

    private static byte[] ReadBytes(SystemPath path, bool obfuscated) =>
        obfuscated ? Deobfuscate(File.ReadAllBytes(path)) : File.ReadAllBytes(path);

    private void CancelExecution(Operation operation) => executionManger.RemoveExecution(operation);

    private TOperation Start<TOperation>(TOperation operation, bool persistDeactivate)
        where TOperation : Operation
    {
        ValidateManager();
        RegisterManagedObject<FileManager, Operation>(operation);
        if (persistDeactivate)
            PersistManagedObject(operation);
        return operation;
    }

    private static IHandle Queue(Operation operation, Action work)
    {
        ThreadPool.QueueUserWorkItem(_ => operation.RunWorker(work));
        return operation;
    }
}
