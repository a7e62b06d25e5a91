namespace Orvane.Ui;

/// <summary>Shows an untranslated text as rich text.</summary>
public sealed class UiRawRichTextPopulator : UiRichTextPopulatorCommon<UiDataStorageNodeRawText>;
