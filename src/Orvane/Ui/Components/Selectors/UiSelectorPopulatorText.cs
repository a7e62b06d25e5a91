using DisplayMode = Orvane.Ui.UiTextPopulatorCommon.DisplayMode;

namespace Orvane.Ui;

/// <summary>Selects among localised texts for a plain text.</summary>
public sealed class UiSelectorPopulatorText : UiSelectorPopulatorTextCommon<UiDataStorageNodeText, PlainText>;
