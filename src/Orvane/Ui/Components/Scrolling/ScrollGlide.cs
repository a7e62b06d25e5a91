namespace Orvane.Ui;

/// <summary>One frame of an eased scroll, in normalised positions.</summary>
/// <param name="Target">Where the scroll ends.</param>
/// <param name="Next">Where this frame takes it.</param>
/// <param name="HasArrived">Whether the two are too close to tell apart.</param>
internal readonly record struct ScrollGlide(Vector2 Target, Vector2 Next, bool HasArrived)
{
    /// <param name="view">What scrolls.</param>
    /// <param name="content">The content's rectangle in its own space.</param>
    /// <param name="corner">The point of the content that should come to the view's bottom-left corner.</param>
    /// <param name="smoothing">The share of the way that is left after a second.</param>
    /// <param name="epsilon">The squared distance that always counts as arrived.</param>
    public static ScrollGlide Towards(ScrollRect view, Rect content, Vector2 corner, float smoothing, float epsilon)
    {
        var current = view.NormalisedPosition;
        var wanted = (corner - content.Min).DivideOrZero(content.Size - view.Viewport.Size);
        var target = new Vector2(
            view.HorizontalScrollingNeeded ? Scalar.Clamp01(wanted.X) : current.X,
            view.VerticalScrollingNeeded ? Scalar.Clamp01(wanted.Y) : current.Y
        );

        // A menu that holds the game's time still must not hold its own pages still.
        var elapsed = Time.Scale > 0 ? Time.Delta : Time.UnscaledDelta;
        var next = Vector2.Lerp(current, target, Scalar.Clamp01(1 - MathF.Pow(smoothing, elapsed)));
        var unit = 1 / content.Height;
        return new(target, next, Vector2.DistanceSquared(next, target) < MathF.Max(unit * unit, epsilon));
    }
}
