/*
 * Carries the resource report window's objects and settings as public fields, without any logic;
 * single references may be null.
 */
namespace Template;

/// <summary>The parts of the window that reports on loaded resources.</summary>
public sealed class DebugProfileReport : Component
{
    [Authored]
    public Sprite? m_BusySprite;

    [Authored]
    public Colour m_ReportEntryBGColor = Colour.Clear;

    [Authored]
    public RectTransform? m_ReportList,
        m_ReportListSpacer;

    [Authored]
    public ReportEntry? m_ReportEntryBlueprint;

    /// <summary>
    /// Four titles by default while m_Tabs starts empty; nothing here keeps the two lengths equal.
    /// </summary>
    [Authored]
    public string[] m_TabTitles = ["TEXTURES", "MATERIALS", "MESHES", "MISSING"];

    [Authored]
    public Image[] m_Tabs = [];

    [Authored]
    public ToggleGroup? m_TabsGroup;

    [Authored]
    public Scroller? m_ScrollView;

    [Authored]
    public RichText? m_ReportInfoRichText;
}
