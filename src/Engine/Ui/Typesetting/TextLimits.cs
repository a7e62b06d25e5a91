namespace Engine.Ui;

/// <summary>How many of a text's characters and words are shown; null for all. The rest keep their places.</summary>
public readonly record struct TextLimits(int? Characters = null, int? Words = null);
