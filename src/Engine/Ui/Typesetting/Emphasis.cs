namespace Engine.Ui;

/// <summary>
/// What the tags around a character ask for. Its size is the text's times a scale, plus an addition; its opacity is
/// multiplied by <paramref name="Alpha"/>.
/// </summary>
internal readonly record struct Emphasis(
    FontStyle Style,
    float Scale,
    float Addition = 0,
    Colour? Colour = null,
    string? Link = null,
    float Alpha = 1
);
