namespace Engine.Ui;

/// <summary>Shows a text that may hold the tags b, i, size, color, br, sprite and link, and can reveal it bit by bit.</summary>
public class RichText : TextGraphic
{
    /// <summary>What sprite tags choose from, by index or by name.</summary>
    [Authored]
    public Sprite[]? Sprites
    {
        get;
        set => ChangeAll(ref field, value);
    }

    /// <summary>How many characters are shown, tags not counted; null for all. The text does not reflow.</summary>
    [Authored]
    public int? MaxVisibleCharacters
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <summary>How many words are shown; null for all. The text does not reflow.</summary>
    [Authored]
    public int? MaxVisibleWords
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    private protected override TextLimits Limits => new(MaxVisibleCharacters, MaxVisibleWords);

    public override TextSettings SettingsFor(Vector2 size) =>
        base.SettingsFor(size) with
        {
            ReadsTags = true,
            Sprites = Sprites,
        };

    /// <summary>The identifier of the link under a pixel of the screen, if any.</summary>
    public string? LinkAt(Vector2 pixel) =>
        RectTransform.ScreenToLocal(pixel, Canvas?.EventCamera) is { } point
            ? TextLayout.LinkAt(point - Origin, Limits)
            : null;
}
