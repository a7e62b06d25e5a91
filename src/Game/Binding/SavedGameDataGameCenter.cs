namespace Game;

/// <summary>Describes a game saved with the platform's social service.</summary>
public sealed record SavedGameDataGameCenter(string deviceName, string name, double modificationDate);
