using DisplayMode = Orvane.Ui.UiTextPopulatorCommon.DisplayMode;

namespace Orvane.Ui;

/// <summary>Selects among untranslated texts for a rich text.</summary>
public sealed class UiSelectorPopulatorRawRichText : UiSelectorPopulatorRichTextCommon<UiDataStorageNodeRawText>;
