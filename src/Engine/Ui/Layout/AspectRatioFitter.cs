/*
 * Sizes its rectangle from its own width, its own height or its parent, as Fit says, whenever
 * Arrange is called. Changed settings and enabling mark the layout dirty, and with None the
 * rectangle is left alone.
 */
namespace Engine.Ui;

/// <summary>Keeps its rectangle at one ratio of width to height.</summary>
public class AspectRatioFitter : UiComponent, ILayoutController
{
    private const float LeastRatio = 0.001f;

    [Authored]
    public AspectFit Fit
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    [Authored]
    public float AspectRatio
    {
        get;
        // The lower bound keeps the divisions in Arrange from meeting zero or a negative ratio.
        set => ChangeLayout(ref field, MathF.Max(value, LeastRatio));
    } = 1;

    public virtual void Arrange(LayoutAxis axis)
    {
        var rect = RectTransform;
        switch (Fit)
        {
            case AspectFit.HeightFromWidth:
                rect.SetSize(LayoutAxis.Vertical, rect.Size.X / AspectRatio);
                break;
            case AspectFit.WidthFromHeight:
                rect.SetSize(LayoutAxis.Horizontal, rect.Size.Y * AspectRatio);
                break;
            case AspectFit.InsideParent or AspectFit.AroundParent:
                var (byWidth, byHeight) = (rect.ParentRect.Width / AspectRatio, rect.ParentRect.Height);
                // In a parent of 300 by 100 with a ratio of 2, the candidates are 150 and 100:
                // inside takes 100 for 200 by 100, around takes 150 for 300 by 150.
                var height =
                    Fit == AspectFit.InsideParent ? MathF.Min(byWidth, byHeight) : MathF.Max(byWidth, byHeight);
                // Stretched anchors make every change of the parent's size a change of this one's.
                (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero);
                rect.Size = new Vector2(height * AspectRatio, height);
                break;
        }
    }

    protected override void OnEnable() => MarkLayoutDirty();
}
