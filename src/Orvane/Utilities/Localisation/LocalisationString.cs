namespace Orvane.Localisation;

/// <summary>A localisation key that translates itself once and keeps the result.</summary>
public sealed class LocalisationString(ILocalisationConverter? localisationConverter, string initialKey)
{
    [Authored]
    private string localisationKey = initialKey;

    private string? localisationValue;
    private ILocalisationConverter? converter = localisationConverter;

    public LocalisationString()
        : this("") { }

    public LocalisationString(string initialKey)
        : this(null, initialKey) { }

    public string Key
    {
        get => localisationKey;
        set => (localisationKey, localisationValue) = (value, null);
    }

    /// <summary>The translation; without a converter, the key behind an asterisk, so that the gap shows.</summary>
    public string Value =>
        (localisationValue ??= converter?.ConvertLocalisationText(localisationKey)) ?? "*" + localisationKey;

    public static implicit operator LocalisationString(string key) => new(key);

    public static implicit operator string(LocalisationString text) => text.Value;

    /// <summary>Takes a converter. A translation made earlier stays until <see cref="Refresh"/>.</summary>
    public void Initialise(ILocalisationConverter? localisationConverter) => converter = localisationConverter;

    /// <summary>Takes the converter of another string.</summary>
    public void Initialise(LocalisationString other) => converter = other.converter;

    /// <summary>Takes the key of another string, but not its converter.</summary>
    public void Copy(LocalisationString other) => Key = other.Key;

    /// <summary>Forgets the translation, as is needed after a change of language.</summary>
    public void Refresh() => localisationValue = null;
}
