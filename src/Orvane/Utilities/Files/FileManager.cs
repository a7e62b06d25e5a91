using System.Text;
using File = Orvane.IO.File;

namespace Orvane;

/// <summary>
/// Reads and writes whole files on pool threads, and tells the caller of exactly one outcome on the main thread. A
/// write never leaves its target half-written. A missing file is a failure; any other error is an exception.
/// </summary>
public sealed partial class FileManager : Manager
{
    private static readonly UTF8Encoding strictUtf8 = new(false, throwOnInvalidBytes: true);

    private ExecutionManager executionManager = null!;

    /// <summary>True from before the shutdown cancels the running operations.</summary>
    internal bool IsShuttingDown { get; private set; }

    /// <summary>Writes bytes, which the caller must leave alone until the operation ends.</summary>
    public IHandle WriteFile(
        SystemPath path,
        byte[] data,
        IAsynchronousOperation asynchronousOperation,
        bool obfuscate = false,
        bool persistDeactivate = false
    ) =>
        Start(
            new WriteOperation(path, () => obfuscate ? Obfuscate(data) : data, asynchronousOperation),
            persistDeactivate
        );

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
    ) => Start(new ReadOperation<byte[]>(() => ReadBytes(path, obfuscated), asynchronousOperation), persistDeactivate);

    public IHandle ReadFile(
        SystemPath path,
        IAsynchronousOperation<string> asynchronousOperation,
        bool compressed = false,
        bool obfuscated = false,
        bool persistDeactivate = false
    ) =>
        Start(
            new ReadOperation<string>(() => ReadText(path, compressed, obfuscated), asynchronousOperation),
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
        return Start(new WriteOperation(path, Serialise, asynchronousOperation), persistDeactivate: true);

        byte[] Serialise()
        {
            var json = JsonHelper.EscapeWideCharacters(JsonHelper.SerialiseObject(jsonObject));
            var bytes = Encode(json, compress || obfuscate);
            return obfuscate ? Obfuscate(bytes) : bytes;
        }
    }

    /// <summary>Reads what <see cref="WriteJsonFile"/> wrote. The operation outlives a deactivation.</summary>
    public IHandle ReadJsonFile<TData>(
        SystemPath path,
        IAsynchronousOperation<TData> asynchronousOperation,
        bool compressed = false,
        bool obfuscated = false
    )
    {
        return Start(new ReadOperation<TData>(Deserialise, asynchronousOperation), persistDeactivate: true);

        TData Deserialise()
        {
            // A text editor may have put a byte-order mark in front.
            var json = ReadText(path, compressed || obfuscated, obfuscated).TrimStart('\uFEFF');
            return JsonHelper.DeserialiseObject<TData>(json, rethrowException: true)!;
        }
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        executionManager = Initialiser.AcquireManager<ExecutionManager>();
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

    private static string ReadText(SystemPath path, bool compressed, bool obfuscated) =>
        compressed ? Decompress(ReadBytes(path, obfuscated)) : strictUtf8.GetString(ReadBytes(path, obfuscated));

    private Operation Start(Operation operation, bool persistDeactivate)
    {
        ValidateManager();
        RegisterManagedObject<FileManager, Operation>(operation);
        if (persistDeactivate)
            PersistManagedObject(operation);
        ThreadPool.QueueUserWorkItem(operation.RunWorker, executionManager, preferLocal: false);
        return operation;
    }
}
