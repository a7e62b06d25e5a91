namespace Engine.Animation;

/// <summary>An unchanging run of colours: blended evenly between its stops, and constant beyond them.</summary>
public sealed class ColourGradient
{
    private readonly (float Time, Colour Colour)[] stops;

    public ColourGradient(params IEnumerable<(float Time, Colour Colour)> stops) =>
        this.stops = [.. stops.OrderBy(stop => stop.Time)];

    /// <summary>White until a time, then fading to nothing at time 1.</summary>
    public static ColourGradient FadeOut(float from = 0) => new((from, Colour.White), (1, Colour.White.WithAlpha(0)));

    /// <summary>The colour at a time; white without any stops.</summary>
    public Colour Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time)
                return Colour.Lerp(from.Colour, to.Colour, Scalar.InverseLerp(from.Time, to.Time, time));
        }
        return stops.Length == 0 ? Colour.White : stops[^1].Colour;
    }
}
