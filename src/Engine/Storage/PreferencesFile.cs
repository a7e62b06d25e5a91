using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>Keeps the preferences on disk in such a way that a readable file is there at every instant.</summary>
internal sealed class PreferencesFile(string folder)
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string previous = Path.Combine(folder, "preferences.previous.json");
    private readonly string temporary = Path.Combine(folder, "preferences.tmp");

    /// <summary>The file that holds the preferences.</summary>
    public string Location => current;

    /// <param name="largest">The most bytes that a file may hold to be read.</param>
    public Dictionary<string, object> Read(long largest)
    {
        // A save that was cut short, by a kill or a full disk, leaves its temporary file; and what is not a file there
        // would stop every save, so it stops the launch instead.
        DataFiles.Clear(temporary);

        // Both are looked at before either is opened, so that a pipe or a device in their place cannot hold up the
        // launch, nor a folder pass for a first one.
        var (hasCurrent, hasPrevious) = (DataFiles.IsFile(current), DataFiles.IsFile(previous));
        if (!hasCurrent && hasPrevious && Parse(previous, largest) is { Values: { } kept })
        {
            Log.Warning("The preferences were missing, and the previous ones were put back.");
            return Restore(kept);
        }
        if (!hasCurrent)
            return [];
        var (values, isTooLarge) = Parse(current, largest);
        if (values is not null)
            return values;

        // Renamed rather than copied, which costs nothing however large the file is; a crash before the previous ones
        // are put back leaves them to be put back at the next launch, as for a missing file.
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"preferences.unreadable-{number}.json"))
            .First(path => DataFiles.EntryAt(path) is DataFiles.Entry.None);
        DataFiles.Move(current, aside);
        Log.Warning(
            isTooLarge
                ? string.Create(
                    CultureInfo.InvariantCulture,
                    $"The preferences in {current} are larger than {largest:N0} bytes, and were set aside as {aside}."
                )
                : $"The preferences in {current} could not be read, and were set aside as {aside}."
        );
        return Restore((hasPrevious ? Parse(previous, largest).Values : null) ?? []);
    }

    public void Write(Dictionary<string, object> values) =>
        WriteThrough(values, () => DataFiles.Replace(temporary, current, previous));

    private Dictionary<string, object> Restore(Dictionary<string, object> values)
    {
        WriteThrough(values, () => DataFiles.Move(temporary, current));
        return values;
    }

    // A write that fails, on a full disk say, takes its temporary file with it rather than leave it empty or cut short.
    private void WriteThrough(Dictionary<string, object> values, Action putInPlace)
    {
        try
        {
            WriteTemporary(values);
            putInPlace();
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            DataFiles.Delete(temporary);
            throw;
        }
    }

    private static (Dictionary<string, object>? Values, bool IsTooLarge) Parse(string path, long largest)
    {
        if (DataFiles.Read(path, largest) is not { } bytes)
            return (null, true);

        try
        {
            using var document = JsonDocument.Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
            var values = new Dictionary<string, object>();
            ReadSection(Ints, value => value.GetInt32());
            ReadSection(Floats, value => ReadFloat(value));
            ReadSection(Strings, value => value.GetString() ?? "");
            return (values, false);

            void ReadSection(string name, Func<JsonElement, object> read)
            {
                foreach (var member in document.RootElement.GetProperty(name).EnumerateObject())
                    values[member.Name] = read(member.Value);
            }
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            return (null, false);
        }
    }

    // JSON has no numbers for NaN and the infinities, so those are stored as text.
    private static float ReadFloat(JsonElement value) =>
        value.ValueKind == JsonValueKind.String
            ? float.Parse(value.GetString()!, CultureInfo.InvariantCulture)
            : value.GetSingle();

    private static void WriteFloat(Utf8JsonWriter json, string key, float value)
    {
        if (float.IsFinite(value))
            json.WriteNumber(key, value);
        else
            json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
    }

    private void WriteTemporary(Dictionary<string, object> values)
    {
        using var stream = DataFiles.Create(temporary);
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection<int>(Ints, json.WriteNumber);
        WriteSection<float>(Floats, (key, value) => WriteFloat(json, key, value));
        WriteSection<string>(Strings, json.WriteString);
        json.WriteEndObject();
        json.Flush();
        stream.Flush(flushToDisk: true);

        void WriteSection<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values)
                if (value is T typed)
                    write(key, typed);
            json.WriteEndObject();
        }
    }
}
