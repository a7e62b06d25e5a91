namespace Orvane.Ui;

/// <summary>The toolkit's scroller, as panels name it.</summary>
public sealed class OrvaneScrollRect : Scroller;
