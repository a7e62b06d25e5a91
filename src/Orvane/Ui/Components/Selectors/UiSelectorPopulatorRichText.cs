using DisplayMode = Orvane.Ui.UiTextPopulatorCommon.DisplayMode;

namespace Orvane.Ui;

/// <summary>Selects among localised texts for a rich text.</summary>
public sealed class UiSelectorPopulatorRichText : UiSelectorPopulatorRichTextCommon<UiDataStorageNodeText>;
