namespace Orvane.Ui;

/// <summary>Sizes its element to a fraction of the parent, from one fixed edge.</summary>
public sealed class ProgressBarScaler : EngineBehaviour
{
    [Authored]
    public RectEdge edge;

    /// <summary>From 0 to 1; beyond them it counts as the nearer end.</summary>
    [Authored]
    public float progress;

    /// <summary>The fraction of the parent at no progress.</summary>
    [Authored]
    public float minimumScale;

    [Authored]
    public float maximumScale = 1;

    private RectTransform localTransform = null!;
    private float left;
    private float right;
    private float top;
    private float bottom;

    protected override void OnStart()
    {
        localTransform = (RectTransform)Transform;
        // A bar without a size of its own is given a width to start from.
        if (localTransform.Size.X == 0 || localTransform.Size.Y == 0 || Transform.Parent is not RectTransform)
            localTransform.SetSize(LayoutAxis.Horizontal, 1);
        if (Transform.Parent is not RectTransform parentTransform)
        {
            Enabled = false;
            return;
        }

        // Taken now, because placing the bar moves its anchors to the edge.
        var near = parentTransform.Size * localTransform.AnchorMin;
        var far = parentTransform.Size * (Vector2.One - localTransform.AnchorMax);
        (left, bottom, right, top) = (near.X, near.Y, far.X, far.Y);
    }

    protected override void OnFrame()
    {
        var room = localTransform.ParentRect.Size;
        var (inset, length) = edge switch
        {
            RectEdge.Left => (left, room.X),
            RectEdge.Right => (right, room.X),
            RectEdge.Top => (top, room.Y),
            RectEdge.Bottom => (bottom, room.Y),
            _ => throw new InvalidOperationException("Unsupported edge mode"),
        };
        localTransform.PlaceAgainst(edge, inset, length * Scalar.LerpClamped(minimumScale, maximumScale, progress));
    }
}
