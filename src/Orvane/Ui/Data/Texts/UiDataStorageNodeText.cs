namespace Orvane.Ui;

/// <summary>A text that is named by a localisation key, and follows changes of language.</summary>
public sealed class UiDataStorageNodeText : UiDataStorageNodeTextCommon<UiDataStorageNode.LocalisationValue>
{
    public override string AssignedText => text.Value.Value;

    public override void OnInitialise(UiDataStorageNode? original)
    {
        base.OnInitialise(original);
        text.Initialise(LocalisationConverter);
        Manager.LanguageHasChanged += text.Refresh;
    }

    public override void OnShutdown()
    {
        Manager?.LanguageHasChanged -= text.Refresh;
        base.OnShutdown();
    }
}
