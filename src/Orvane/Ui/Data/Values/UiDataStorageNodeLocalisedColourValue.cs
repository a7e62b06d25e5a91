namespace Orvane.Ui;

/// <summary>Shares a colour that depends on the language.</summary>
public sealed class UiDataStorageNodeLocalisedColourValue : UiDataStorageNodeColourValue
{
    /// <summary>The colour for languages to which no entry applies.</summary>
    [Authored]
    public UiDataStorageNodeColourValue? reference;

    [Authored]
    public Entry[] entryList = [];

    private readonly Dictionary<string, Entry> map = [];

    // An entry for the language decides alone, even over an override; the override still wins the value.
    public override bool Assigned =>
        map.GetValueOrDefault(Language)?.Assigned ?? reference.OrNull()?.Assigned ?? base.Assigned;

    protected override Colour Value
    {
        get
        {
            if (map.GetValueOrDefault(Language) is { Assigned: true } entry)
                return entry.AssignedColour;
            return reference.OrNull() is { Assigned: true } shared ? shared.AssignedValue : value;
        }
    }

    private string Language => Manager?.LocalisationConverter?.Language ?? Locale.Language;

    protected override void OnAfterLoad()
    {
        map.Clear();
        foreach (var entry in entryList)
            map[entry.language.ToLowerInvariant()] = entry;
    }

    /// <summary>The colour of one language: that of its shared node, else its own.</summary>
    public sealed class Entry
    {
        public string language = "";
        public Colour value;
        public bool used;
        public UiDataStorageNodeColourValue? reference;

        public bool Assigned => used || reference is { Assigned: true };
        public Colour AssignedColour => reference is { Assigned: true } ? reference.AssignedValue : value;
    }
}
