namespace Orvane.Ui;

/// <summary>Shows a localised text as rich text.</summary>
public sealed class UiRichTextPopulator : UiRichTextPopulatorCommon<UiDataStorageNodeText>;
