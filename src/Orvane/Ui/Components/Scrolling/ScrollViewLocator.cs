namespace Orvane.Ui;

/// <summary>Marks an element as a place that a <see cref="ScrollViewSelector"/> can scroll to.</summary>
public sealed class ScrollViewLocator : EngineBehaviour, IUiLocator
{
    [Authored]
    public string locatorId = "";

    /// <summary>Whether the place is <see cref="pivot"/> rather than the element's own pivot.</summary>
    [Authored]
    public bool overridePivot;

    [Authored]
    public Vector2 pivot = Anchor.Centre;

    public string Id => locatorId;
    public Vector2 Position => Element.AnchoredPosition + (overridePivot ? Element.Rect.PointAt(pivot) : Vector2.Zero);
    public bool Active => IsActiveAndEnabled;

    private RectTransform Element => (RectTransform)Transform;
}
