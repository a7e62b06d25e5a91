using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Publisher;

/// <summary>Appends each event to a file as one line of JSON, keeping the file before it when one grows large.</summary>
internal sealed class EventJournal(string folder)
{
    private const long LargestFile = 512 * 1024;

    private readonly string current = Path.Combine(folder, "events.jsonl");
    private readonly string previous = Path.Combine(folder, "events.previous.jsonl");

    // A journal that cannot be written says so once, and again only after it has been written in between.
    private bool isFailing;

    public void Write(string name, IReadOnlyDictionary<string, object?>? properties = null)
    {
        try
        {
            if (DataFiles.EntryAt(current) is DataFiles.Entry.File && new FileInfo(current).Length >= LargestFile)
                DataFiles.Move(current, previous);
            using var journal = DataFiles.Append(current);
            journal.Write(Line(name, properties));
            isFailing = false;
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            if (isFailing)
                return;
            isFailing = true;
            Log.Warning($"The publisher's events are not kept while {current} cannot be written: {exception.Message}");
            Faults.Report(exception);
        }
    }

    private static ReadOnlySpan<byte> Line(string name, IReadOnlyDictionary<string, object?>? properties)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("name", name);
            json.WriteString("time", Time.UtcNow);
            if (properties is not null)
            {
                json.WriteStartObject("properties");
                foreach (var (key, value) in properties)
                    WriteProperty(json, key, value);
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    private static void WriteProperty(Utf8JsonWriter json, string key, object? value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture);
        json.WritePropertyName(key);
        if (value is bool flag)
            json.WriteBooleanValue(flag);
        else if (
            value
            is int
                or long
                or (float and > float.MinValue and < float.MaxValue)
                or (double and > double.MinValue and < double.MaxValue)
        )
            json.WriteRawValue(text!);
        else
            json.WriteStringValue(value is null ? null : text);
    }
}
