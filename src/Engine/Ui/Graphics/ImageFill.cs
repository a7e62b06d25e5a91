namespace Engine.Ui;

/// <summary>How a filled image grows.</summary>
/// <param name="Sweep">The path along which it grows.</param>
/// <param name="Origin">Where it starts; see each <see cref="FillSweep"/>.</param>
/// <param name="Clockwise">The direction of a turn.</param>
public readonly record struct ImageFill(FillSweep Sweep, int Origin = 0, bool Clockwise = true);
