namespace Template;

/// <summary>One line of the debug console or of the resource report.</summary>
public sealed class ReportEntry : Component, IClickHandler
{
    [Authored]
    public Image? m_BGImage;

    [Authored]
    public Image m_IconImage = null!;

    [Authored]
    public RichText m_LabelRichText = null!;

    [Authored]
    public ContentSizeFitter? m_ContentSizeFitter;

    [Authored]
    public bool m_FitToMin;

    private Action<ReportEntry>? m_ClickedCallback;
    private int m_SpriteIndex;

    /// <summary>The line's log type, or whatever else its window tags it with.</summary>
    public object? type { get; private set; }

    public int SpriteIndex => m_SpriteIndex;
    public string Text => m_LabelRichText.Text;

    /// <summary>Fills the line in, with a whole texture for its icon.</summary>
    public void Init(
        object? logType,
        Texture? tex,
        string label,
        Colour bgColor,
        Action<ReportEntry>? triggerCallback
    ) => Fill(logType, tex is null ? null : new Sprite(tex), label, bgColor, triggerCallback);

    /// <summary>Fills the line in for an entry of the log.</summary>
    public void Init(
        LogType logType,
        Sprite? sprite,
        int spriteIndex,
        string label,
        Colour bgColor,
        Action<ReportEntry>? triggerCallback
    )
    {
        m_SpriteIndex = spriteIndex;
        Fill(logType, sprite, label, bgColor, triggerCallback);
    }

    public void OnClick(PointerEvent press) => m_ClickedCallback?.Invoke(this);

    private void Fill(object? tag, Sprite? icon, string label, Colour background, Action<ReportEntry>? clicked)
    {
        (type, m_ClickedCallback) = (tag, clicked);
        m_BGImage?.Colour = background;
        m_IconImage.Sprite = icon;
        m_IconImage.SceneObject.SetActive(icon is not null);
        m_LabelRichText.Text = label;
    }
}
