namespace Template;

// Exports of the save game for support: packed, obfuscated and cut into short lines so that they survive e-mail.
public sealed partial class TemplateSaveGameManager
{
    public const string ExportHeader = "---DiagnosticStart---";
    public const string ExportFooter = "---DiagnosticEnd---";

    private const int ExportLineLength = 60;

    /// <summary>Packs an exception, and the stored game, into a block of text for support.</summary>
    public static string Export(Exception exception, string? marker)
    {
        var comment = $"An exception was thrown\nException:\n{exception}";
        if (!string.IsNullOrEmpty(marker))
            comment += $"\nMarker: {marker}";

        var stored = new LocalGame(LocalContents);
        if (stored.DeserialiseException is { } failure)
            comment += $"\nDecode Exception:\n{failure}\nContents:\n{LocalContents}";
        return Export(stored.Data, comment);
    }

    /// <summary>Packs values into a block of text that survives being sent by e-mail.</summary>
    public static string Export(IReadOnlyDictionary<string, object?> map, string comment)
    {
        var container = new ExportContainer
        {
            Identifier = ApplicationHelper.Identifier,
            Version = App.Options.Version + ApplicationInfo.BuildNumberSuffix,
            Platform = ApplicationHelper.CurrentPlatform.ToString(),
            Comment = comment,
            Dictionary = new(map),
        };
        var json = JsonHelper.EscapeWideCharacters(
            JsonHelper.SerialiseObject(container, includePrivateVariables: true)
        );
        var text = Convert.ToBase64String(FileManager.Obfuscate(FileManager.Compress(json)));
        var lines = text.Chunk(ExportLineLength).Select(line => new string(line));
        return $"{ExportHeader}\n{string.Join('\n', lines)}\n{ExportFooter}\n";
    }

    /// <summary>Packs the current game and the stored one into a block of text for support.</summary>
    public string Export(string comment)
    {
        var map = new Dictionary<string, object?>();
        try
        {
            map["Debug Information"] =
                currentGame?.DebugInformation ?? throw new InvalidOperationException("There is no current game");
        }
        catch (Exception exception)
        {
            comment += $"\nEncode Exception:\n{exception}";
        }
        map["Stored Contents"] = LocalContents;
        return Export(map, comment);
    }

    /// <summary>What an export holds.</summary>
    public sealed class ExportContainer
    {
        [SerialiseName("i")]
        public string Identifier { get; init; } = "";

        [SerialiseName("v")]
        public string Version { get; init; } = "";

        [SerialiseName("p")]
        public string Platform { get; init; } = "";

        [SerialiseName("c")]
        public string Comment { get; init; } = "";

        [SerialiseName("d")]
        public Dictionary<string, object?> Dictionary { get; init; } = [];
    }
}
