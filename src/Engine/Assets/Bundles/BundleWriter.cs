using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;

namespace Engine.Assets;

/// <summary>Packs files into a <see cref="Bundle"/>. The same files give the same bytes, and so the same hash.</summary>
public sealed class BundleWriter
{
    private static readonly DateTimeOffset fixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Adds a file under a name with its extension, such as "icons/star.png".</summary>
    public BundleWriter Add(string fileName, byte[] content)
    {
        files.Add(fileName, content);
        return this;
    }

    /// <inheritdoc cref="Add(string, byte[])"/>
    public BundleWriter Add(string fileName, string text) => Add(fileName, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds one of the <see cref="BundleRecords"/> under a name without an extension.</summary>
    public BundleWriter AddRecord(string name, string kind, JsonNode data) =>
        Add(
            name + BundleRecords.Extension,
            new JsonObject { ["kind"] = kind, ["data"] = data.DeepClone() }.ToJsonString()
        );

    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
            foreach (var (name, content) in files)
            {
                var file = archive.CreateEntry(name);
                file.LastWriteTime = fixedDate;
                using var packed = file.Open();
                packed.Write(content);
            }
        return bytes.ToArray();
    }
}
