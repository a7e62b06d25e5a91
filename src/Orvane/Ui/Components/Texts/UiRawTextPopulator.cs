namespace Orvane.Ui;

/// <summary>Shows an untranslated text as plain text.</summary>
public sealed class UiRawTextPopulator : UiEngineTextPopulatorCommon<UiDataStorageNodeRawText>;
