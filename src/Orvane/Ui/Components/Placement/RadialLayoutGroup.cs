namespace Orvane.Ui;

/// <summary>Fans its active children out clockwise, each reaching from its centre to its rim.</summary>
public sealed class RadialLayoutGroup : LayoutGroup
{
    private const float FullTurn = 360;

    /// <summary>The degrees that the children span.</summary>
    [Authored]
    public float angle
    {
        get;
        set => ChangeLayout(ref field, value);
    } = FullTurn;

    /// <summary>The first child's direction, in degrees clockwise from the top.</summary>
    [Authored]
    public float angleOffset
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>A child's width as a share of the radius.</summary>
    [Authored]
    public float segmentRatio
    {
        get;
        set => ChangeLayout(ref field, value);
    } = 1;

    public int ChildCount => Transform.Children.Count;

    public int ActiveChildCount
    {
        get
        {
            var count = 0;
            foreach (var child in Transform)
                count += child.SceneObject.ActiveSelf ? 1 : 0;
            return count;
        }
    }

    /// <summary>Whether the children go all the way round, so that the last stops short of the first.</summary>
    public bool Complete => angle >= FullTurn;

    public int SegmentCount => Math.Max(ActiveChildCount - (Complete ? 0 : 1), 1);

    public Transform GetChild(int index) => Transform.Children[index];

    public void Calculate()
    {
        var (direction, step) = (angleOffset, angle / SegmentCount);
        foreach (var child in Transform)
        {
            if (child is not RectTransform { SceneObject.ActiveSelf: true } segment)
                continue;

            segment.AnchorMin = new(0.5f - segmentRatio / 4, 0.5f);
            segment.AnchorMax = new(0.5f + segmentRatio / 4, 1);
            segment.Pivot = Anchor.Bottom;
            segment.LocalPosition = Vector3.Zero;
            segment.LocalEulerAngles = new(0, 0, -direction);
            direction += step;
        }
    }

    public override void Measure(LayoutAxis axis) => Calculate();

    public override void Arrange(LayoutAxis axis) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Calculate();
    }
}
