namespace Orvane.Ui;

/// <summary>A populator whose elements can be found by their identifiers.</summary>
public abstract class UiLocatorContainerPopulator : UiPopulator
{
    public abstract Dictionary<string, IUiLocator> GetLocators();
}
