namespace Orvane.Ui;

/// <summary>Remembers the last text made and what it was made from, since texts are asked for in every frame.</summary>
internal sealed class TextMemo<TSource>(Func<TSource, string> make)
    where TSource : IEquatable<TSource>
{
    private TSource? lastSource;
    private string? lastText;

    public string For(TSource source)
    {
        if (lastText is null || !source.Equals(lastSource))
            (lastText, lastSource) = (make(source), source);
        return lastText;
    }
}
