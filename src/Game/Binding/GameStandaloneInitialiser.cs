using Template;

namespace Game;

/// <summary>The initialiser of a scene that runs the standalone line with the game's own manager of it.</summary>
public sealed class GameStandaloneInitialiser : StandaloneTemplateInitialiser
{
    protected override StandaloneTemplateGameManager AcquireGameManager() => AcquireManager<StandaloneGameManager>();
}
