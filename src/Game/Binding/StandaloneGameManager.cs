using Template;

namespace Game;

/// <summary>The game's manager of the standalone line, which the game's own scene does not run.</summary>
public sealed class StandaloneGameManager : StandaloneTemplateGameManager
{
    public override bool SoundEnabled
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }
}
