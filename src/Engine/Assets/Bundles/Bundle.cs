using System.Globalization;
using System.IO.Compression;

namespace Engine.Assets;

/// <summary>
/// An archive of assets that arrives after the game has shipped. It is a zip file of data, never of code, and is read
/// in memory: the names in it are never used as paths. A file's extension says what it loads as: "png" and "jpg" a
/// texture, "wav" a sound, "record" one of the <see cref="BundleRecords"/>, and any other a <see cref="TextAsset"/>.
/// A file that unpacks into more than <see cref="InputLimits.LargestUnpacked"/> is refused.
/// </summary>
public sealed class Bundle : IDisposable
{
    private readonly ZipArchive archive;
    private readonly Dictionary<ZipArchiveEntry, EngineObject> loaded = [];
    private readonly Dictionary<string, ZipArchiveEntry> files = new(StringComparer.OrdinalIgnoreCase);

    /// <exception cref="InvalidDataException">The bytes are not an archive.</exception>
    public Bundle(byte[] bytes)
    {
        archive = new ZipArchive(new MemoryStream(bytes, writable: false));
        foreach (var file in archive.Entries)
            files.TryAdd(file.FullName, file);
        foreach (var file in archive.Entries)
            files.TryAdd(Path.ChangeExtension(file.FullName, null), file);
    }

    /// <summary>
    /// The asset in a file, named in any case and with or without its extension; null when there is none. It is
    /// shared from then on.
    /// </summary>
    /// <exception cref="ContentException">The file is not what its extension says.</exception>
    public EngineObject? Load(string name)
    {
        if (!files.TryGetValue(name, out var file))
            return null;

        return loaded.GetValueOrDefault(file).OrNull() ?? (loaded[file] = Asset.LoadAllMadeBy(() => Decode(file)));
    }

    /// <summary>Loads an asset at the start of the next frame; a broken file gives null.</summary>
    public Operation<EngineObject?> LoadLater(string name) =>
        Operation.NextFrame(() =>
        {
            try
            {
                return Load(name);
            }
            catch (ContentException exception)
            {
                // As a fault it would end the game, which only a file that shipped with it may do.
                Log.Error(exception.Message);
                return null;
            }
        });

    /// <summary>Lets go of the archive. Assets that were taken from it stay as they are.</summary>
    public void Dispose()
    {
        files.Clear();
        loaded.Clear();
        archive.Dispose();
    }

    private static EngineObject Decode(ZipArchiveEntry file)
    {
        var (name, bytes) = (file.FullName, Unpack(file));
        EngineObject asset = Path.GetExtension(name).ToLowerInvariant() switch
        {
            ".png" or ".jpg" or ".jpeg" => PixelTexture.Decode(bytes)
                ?? throw new ContentException(name, "not an image"),
            ".wav" => WavFile.Decode(name, bytes),
            BundleRecords.Extension => BundleRecords.Decode(name, bytes),
            _ => new TextAsset(bytes),
        };
        asset.Name = Path.GetFileNameWithoutExtension(name);
        return asset;
    }

    // The size that the archive declares is checked first, and what comes out is counted besides.
    private static byte[] Unpack(ZipArchiveEntry file)
    {
        var largest = InputLimits.Current.LargestUnpacked;
        var tooLarge = string.Create(
            CultureInfo.InvariantCulture,
            $"the file unpacks into more than {largest:N0} bytes"
        );
        if (file.Length > largest)
            throw new ContentException(file.FullName, tooLarge);

        try
        {
            using var packed = file.Open();
            using var bytes = new MemoryStream();
            var chunk = new byte[64 * 1024];
            while (packed.Read(chunk) is > 0 and var length)
            {
                if (bytes.Length + length > largest)
                    throw new ContentException(file.FullName, tooLarge);
                bytes.Write(chunk, 0, length);
            }
            return bytes.ToArray();
        }
        catch (InvalidDataException exception)
        {
            throw new ContentException(file.FullName, "the file cannot be unpacked", exception);
        }
    }
}
