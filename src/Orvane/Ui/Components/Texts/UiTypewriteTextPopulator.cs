namespace Orvane.Ui;

/// <summary>Types each new text out once, letter by letter, on game time.</summary>
public sealed class UiTypewriteTextPopulator : UiTextPopulator
{
    [Authored]
    public float letterPause;

    private AnimationTypewrite? typewrite;

    // The refresh itself drives the reveal, so there is only ever one, and it outlasts a deactivation.
    protected override void SetText(string newText)
    {
        if (typewrite?.FullText != newText)
        {
            typewrite = new AnimationTypewrite(newText, letterPause);
            typewrite.Play();
        }

        typewrite.Update(Time.Delta);
        text.Text = typewrite.Text;
    }
}
