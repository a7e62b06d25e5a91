namespace Orvane.Ui;

/// <summary>Does nothing; it is kept so that old scenes which carry it still load.</summary>
public sealed class DeprecatedResolutionConverter : Component;
