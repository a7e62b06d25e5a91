using Template;

namespace Game;

/// <summary>The initialiser of the game's scene, which gives the template the game's own managers.</summary>
public sealed class GameTemplateInitialiser : TemplateInitialiser
{
    protected override TemplateGameManager AcquireGameManager() => AcquireManager<GameManager>();

    protected override TemplateStoreManager AcquireStoreManager() => AcquireManager<GameStoreManager>();
}
