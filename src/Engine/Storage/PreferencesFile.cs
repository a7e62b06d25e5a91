using System.Globalization;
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

    public Dictionary<string, object> Read()
    {
        // Both are looked at before either is opened, so that a pipe or a device in their place cannot hold up the
        // launch, nor a folder pass for a first one.
        var (hasCurrent, hasPrevious) = (DataFiles.IsFile(current), DataFiles.IsFile(previous));
        if (!hasCurrent && hasPrevious && Parse(previous) is { } kept)
        {
            Log.Warning("The preferences were missing, and the previous ones were put back.");
            return Restore(kept);
        }
        if (!hasCurrent)
            return [];
        if (Parse(current) is { } values)
            return values;

        // The unreadable file is copied rather than moved, so that a crash here cannot look like a first launch.
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"preferences.unreadable-{number}.json"))
            .First(path => DataFiles.EntryAt(path) is DataFiles.Entry.None);
        DataFiles.Copy(current, aside);
        Log.Warning($"The preferences could not be read and were set aside as {aside}.");
        return Restore((hasPrevious ? Parse(previous) : null) ?? []);
    }

    public void Write(Dictionary<string, object> values)
    {
        WriteTemporary(values);
        DataFiles.Replace(temporary, current, previous);
    }

    private Dictionary<string, object> Restore(Dictionary<string, object> values)
    {
        WriteTemporary(values);
        DataFiles.Move(temporary, current);
        return values;
    }

    private static Dictionary<string, object>? Parse(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, object>();
            ReadSection(Ints, value => value.GetInt32());
            ReadSection(Floats, value => ReadFloat(value));
            ReadSection(Strings, value => value.GetString() ?? "");
            return values;

            void ReadSection(string name, Func<JsonElement, object> read)
            {
                foreach (var member in document.RootElement.GetProperty(name).EnumerateObject())
                    values[member.Name] = read(member.Value);
            }
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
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
