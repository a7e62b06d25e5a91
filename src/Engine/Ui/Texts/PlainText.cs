namespace Engine.Ui;

/// <summary>Shows a text exactly as it is written, angle brackets and all.</summary>
public class PlainText : TextGraphic;
