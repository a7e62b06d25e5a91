using System.Text.Json;

namespace Engine.Assets;

/// <summary>
/// The kinds of asset that a bundle may describe in JSON, as <c>{"kind": ..., "data": ...}</c>. A kind is a name that
/// the game has registered a reader for, so a bundle cannot choose which code runs.
/// </summary>
public static class BundleRecords
{
    internal const string Extension = ".record";

    private static readonly Dictionary<string, Func<JsonElement, EngineObject>> readers = [];

    static BundleRecords() => RunState.OnReset(readers.Clear);

    /// <summary>Says how the data of a kind becomes an asset or a blueprint.</summary>
    public static void Register(string kind, Func<JsonElement, EngineObject> read) => readers[kind] = read;

    internal static EngineObject Decode(string file, byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var kind = json.RootElement.GetProperty("kind").GetString() ?? "";
            var read = kind == BundleManifest.Kind ? BundleManifest.Read : readers.GetValueOrDefault(kind);
            return read?.Invoke(json.RootElement.GetProperty("data"))
                ?? throw new ContentException(file, $"there is no kind of record called \"{kind}\"");
        }
        catch (Exception exception)
            when (exception is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }
}
