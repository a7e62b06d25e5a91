namespace Orvane.Ui;

/// <summary>The base of a script on a blueprint's root that wants the node for which it was instantiated.</summary>
public class UiBlueprintInstance : EngineBehaviour
{
    protected UiDataStorageNodeBlueprint data = null!;

    public UiManager Manager => data.Manager;
    public double RealEpochSeconds => Manager.RealEpochSeconds;

    public void Initialise(UiDataStorageNodeBlueprint blueprintData)
    {
        data = blueprintData;
        OnInitialise();
    }

    public string Format(string originalText) => data.Format(originalText);

    protected virtual void OnInitialise() { }
}
