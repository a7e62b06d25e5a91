using Template;

namespace Game;

/// <summary>The game's manager of the standalone line, which the game's own scene does not run.</summary>
public sealed class StandaloneGameManager : StandaloneTemplateGameManager
{
    public override bool SoundEnabled
    {
        get => throw NoSoundSetting();
        set => throw NoSoundSetting();
    }

    // The game's own scene keeps the sound setting in its template manager; this line has none to give.
    private static NotImplementedException NoSoundSetting() =>
        new("The game's standalone line keeps no sound setting.");
}
