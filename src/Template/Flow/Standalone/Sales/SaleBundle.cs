namespace Template;

/// <summary>Entries of one code whose days touch or overlap, so that together they tell when a running sale ends.</summary>
public sealed class SaleBundle
{
    public double startDate = double.MaxValue;
    public double endDate = double.MinValue;

    public List<MetaDataStorageSaleEntry> EntrySet { get; } = [];

    /// <summary>The entry that starts first.</summary>
    public MetaDataStorageSaleEntry? FirstEntry { get; private set; }

    /// <summary>The entry that ends last.</summary>
    public MetaDataStorageSaleEntry? LastEntry { get; private set; }

    public string? Code => FirstEntry?.code;

    /// <summary>Groups entries, taken in order of their start, each into the first bundle that it matches.</summary>
    public static List<SaleBundle> Build(IEnumerable<MetaDataStorageSaleEntry> entries, TimeZoneInfo zone)
    {
        var bundles = new List<SaleBundle>();
        foreach (var entry in entries.OrderBy(entry => entry.StartDateIn(zone)))
        {
            var bundle = bundles.Find(bundle => bundle.Matches(entry, zone));
            if (bundle is null)
                bundles.Add(bundle = new SaleBundle());
            bundle.Add(entry, zone);
        }
        return bundles;
    }

    /// <summary>Whether the entry has the bundle's code and its days touch or overlap the bundle's.</summary>
    public bool Matches(MetaDataStorageSaleEntry entry, TimeZoneInfo zone)
    {
        // Bounds count as inside, so an entry that begins as another ends joins it.
        return entry.code == Code && entry.StartDateIn(zone) <= endDate && startDate <= entry.EndDateIn(zone);
    }

    public void Add(MetaDataStorageSaleEntry entry, TimeZoneInfo zone)
    {
        EntrySet.Add(entry);
        if (entry.StartDateIn(zone) < startDate)
        {
            startDate = entry.StartDateIn(zone);
            FirstEntry = entry;
        }
        if (entry.EndDateIn(zone) > endDate)
        {
            endDate = entry.EndDateIn(zone);
            LastEntry = entry;
        }
    }
}
