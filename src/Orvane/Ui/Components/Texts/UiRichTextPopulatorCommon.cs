/*
 * Maps the base's font size onto rich texts and turns its per-frame SetText into a timed reveal. A
 * changed string restarts the delay and the count; the same string on later calls first runs down
 * the delay, then raises the count. ApplyCount makes that count a limit on visible words or
 * characters, so the full text is set at once and only uncovered.
 */
namespace Orvane.Ui;

/// <summary>The base of the populators of rich texts, which can reveal each new text bit by bit.</summary>
public abstract class UiRichTextPopulatorCommon<TNodeText> : UiTextPopulatorCommon<TNodeText, RichText>
    where TNodeText : UiDataStorageNodeTextCommon
{
    private const string Dots = "...";
    private const float LargestCount = 99999;

    [Authored]
    public TextReveal displayMode;

    /// <summary>Characters, words or dots a second.</summary>
    [Authored]
    public float displayRate = 20;

    [Authored]
    public float displayDelay;

    private string? revealing;
    private float displayTimer;
    private float displayCount;

    protected override float TargetSize
    {
        get => (text as ScaledRichText)?.targetFontSize ?? text.FontSize;
        set
        {
            if (text is ScaledRichText scaled)
            {
                scaled.targetFontSize = value;
                scaled.MarkMeshDirty();
            }
            else if (!text.BestFit)
            {
                text.FontSize = value;
            }
        }
    }

    protected override void SetText(string newText)
    {
        if (displayMode == TextReveal.None)
        {
            text.Text = newText;
            return;
        }

        // With no node or manager no time passes, so the reveal stands still.
        var elapsed = Node?.Manager?.DeltaTime ?? 0;
        if (newText != revealing)
        {
            (revealing, displayCount, displayTimer) = (newText, 0, displayDelay);
            text.Text = displayMode == TextReveal.Ellipses ? newText + Dots : newText;
        }
        else if (displayTimer > float.Epsilon)
            displayTimer -= elapsed;
        else
            displayCount += elapsed * displayRate;

        // Rounding up uncovers the first character or word as soon as the count leaves 0.
        if (displayCount < LargestCount)
            ApplyCount((int)MathF.Ceiling(displayCount));
    }

    private void ApplyCount(int count)
    {
        // With its dots "Hi" is 5 long, so under Ellipses the counts 0, 1, 2, 3 show 3, 4, 5, 3
        // characters.
        if (displayMode == TextReveal.Words)
            text.MaxVisibleWords = count;
        else
            text.MaxVisibleCharacters =
                displayMode == TextReveal.Ellipses ? text.Text.Length - 2 + count % Dots.Length : count;
    }
}
