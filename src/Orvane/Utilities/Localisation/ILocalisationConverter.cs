namespace Orvane.Localisation;

/// <summary>Gives the text to show for a localisation key, in the player's language.</summary>
public interface ILocalisationConverter
{
    string Language { get; }
    string LanguageCode { get; }

    string ConvertLocalisationText(string key);
}
