namespace Orvane.Analytics;

/// <summary>The class that a game puts its player in. What each one means is the game's own business.</summary>
public enum Classification
{
    None,
    Class1,
    Class2,
    Class3,
    Class4,
    Class5,
    Class6,
    Class7,
    Class8,
}
