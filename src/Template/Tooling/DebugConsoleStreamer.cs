/*
 * Carries the console window's objects and settings as public fields and has no logic of its own.
 * Single references may be null, so whoever reads them has to allow for a part that was not set.
 */
namespace Template;

/// <summary>The parts of the debug console's window.</summary>
public sealed class DebugConsoleStreamer : Component
{
    [Authored]
    public SceneObject? m_ConsoleWindow,
        m_PopupDialog;

    /// <summary>
    /// Starts empty rather than null, so looping over it is harmless, but an index needs a check
    /// against the length first.
    /// </summary>
    [Authored]
    public Sprite[] m_ConsoleIcons = [];

    [Authored]
    public RectTransform? m_ScrollContent,
        m_ReportListSpacer;

    [Authored]
    public ReportEntry? m_ReportEntryBlueprint;

    [Authored]
    public Colour m_ReportEntryBGColor = Colour.Blue;

    [Authored]
    public ContentSizeFitter? m_ContentSizeFitter;

    [Authored]
    public LayoutElement? m_EncapsulatingLayoutElement;

    /// <summary>Takes a sprite's index and a label.</summary>
    [Authored]
    public string m_ToggleLabelFormat = "<size=40><sprite index={0}></size>{1}";

    [Authored]
    public Toggle? m_ToggleLogs,
        m_ToggleWarnings,
        m_ToggleErrors;

    [Authored]
    public RichText? m_PopupRichText,
        m_ToggleLogsLabel,
        m_ToggleWarningsLabel,
        m_ToggleErrorsLabel;

    [Authored]
    public Button? m_ClearButton;
}
