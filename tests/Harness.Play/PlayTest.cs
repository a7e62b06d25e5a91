namespace Harness;

/// <summary>A test in which a scripted player plays the puzzle.</summary>
public abstract class PlayTest : EngineTest
{
    protected ScriptedPlayer Play => field ??= new(this);
}
