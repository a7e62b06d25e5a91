namespace WindowTests;

/// <summary>
/// Tests that time their gestures by the clock, since the game does not say when a roll has ended. They run after the
/// others and one at a time, so that no other window slows the game beneath them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}
