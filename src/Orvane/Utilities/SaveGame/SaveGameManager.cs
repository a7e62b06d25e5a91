namespace Orvane;

/// <summary>The key/value save-game store.</summary>
public class SaveGameManager : Manager;
