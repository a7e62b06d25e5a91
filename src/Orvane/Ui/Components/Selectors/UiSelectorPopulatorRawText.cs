using DisplayMode = Orvane.Ui.UiTextPopulatorCommon.DisplayMode;

namespace Orvane.Ui;

/// <summary>Selects among untranslated texts for a plain text.</summary>
public sealed class UiSelectorPopulatorRawText : UiSelectorPopulatorTextCommon<UiDataStorageNodeRawText, PlainText>;
