namespace Orvane.Ui;

/// <summary>Marks a scene as one that ships with the game.</summary>
public sealed class AddSceneToBuild : EngineBehaviour;
