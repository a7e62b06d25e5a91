using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Assets;

/// <summary>Reads the data files that ship in the content folder beside the program.</summary>
public static class ContentFiles
{
    private static readonly string shipped = Path.Combine(AppContext.BaseDirectory, "content");

    static ContentFiles() => RunState.OnReset(() => Root = shipped);

    public static string Root { get; set; } = shipped;

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>The files in a content folder, relative to <see cref="Root"/> and in name order.</summary>
    public static string[] List(string folder, string pattern = "*") =>
        Directory.Exists(PathOf(folder))
            ?
            [
                .. Directory
                    .EnumerateFiles(PathOf(folder), pattern)
                    .Select(path => $"{folder}/{Path.GetFileName(path)}")
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <exception cref="ContentException">The file cannot be read.</exception>
    public static byte[] ReadBytes(string file)
    {
        try
        {
            return File.ReadAllBytes(PathOf(file));
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            throw new ContentException(file, Exists(file) ? exception.Message : "the file is missing", exception);
        }
    }

    /// <exception cref="ContentException">The file cannot be read, or does not hold a <typeparamref name="T"/>.</exception>
    public static T ReadJson<T>(string file, JsonTypeInfo<T> shape)
    {
        try
        {
            return JsonSerializer.Deserialize(ReadBytes(file), shape)
                ?? throw new ContentException(file, "the file holds no value");
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }
}
