namespace Orvane.Ui;

/// <summary>Shows a localised text as plain text.</summary>
public class UiTextPopulator : UiEngineTextPopulatorCommon<UiDataStorageNodeText>;
