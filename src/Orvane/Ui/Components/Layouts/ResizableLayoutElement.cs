namespace Orvane.Ui;

/// <summary>A layout element that unfolds from nothing to its full size, and folds away again. It starts folded.</summary>
public sealed class ResizableLayoutElement : ScaledLayoutElement
{
    /// <summary>The share of the full size by which it grows or shrinks in a second.</summary>
    [Authored]
    public float moveSpeed = 3;

    private Func<float>? deltaTimeFunction;
    private float expansion;
    private float targetExpansion;

    /// <summary>Raised on arrival, with 0 or 1.</summary>
    public event Action<float>? ElementHasResized;

    /// <summary>Raised in every frame on the way, with the share of the full size.</summary>
    public event Action<float>? ElementIsResizing;

    /// <summary>Whether it is on its way.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>Whether it is open or opening.</summary>
    public bool Expanded => targetExpansion == 1;

    public override float FlexibleWidth => Folded(base.FlexibleWidth);
    public override float FlexibleHeight => Folded(base.FlexibleHeight);

    /// <summary>Sets the clock to move by; null for the game's own.</summary>
    public void SetDeltaTimeFunction(Func<float>? function) => deltaTimeFunction = function;

    /// <summary>Unfolds from the very start, unless it is fully open.</summary>
    public void Expand()
    {
        targetExpansion = 1;
        if (expansion < 1)
            (expansion, Active) = (0, true);
    }

    /// <summary>Folds away from wherever it is.</summary>
    public void Contract()
    {
        targetExpansion = 0;
        Active |= expansion > 0;
    }

    protected override float ToCanvasUnits(float stated) => Folded(base.ToCanvasUnits(stated));

    protected override void OnFrame()
    {
        if (!Active)
            return;

        var step = moveSpeed * (deltaTimeFunction?.Invoke() ?? Time.Delta);
        expansion = Scalar.MoveTowards(expansion, targetExpansion, step);
        Active = expansion != targetExpansion;
        (Active ? ElementIsResizing : ElementHasResized)?.Invoke(expansion);
        MarkLayoutDirty();
    }

    private float Folded(float size) => size >= 0 ? size * expansion : Layout.Unset;
}
