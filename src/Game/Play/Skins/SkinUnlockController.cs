namespace Game;

/// <summary>The catalogue of skins, which knows the one that is worn and when the others unlock.</summary>
public sealed class SkinUnlockController : Component
{
    public const string DefaultSkinId = "skin_ruzovudar";

    public SkinData? GetActiveSkin() => null;

    /// <summary>The skin that unlocks on finishing the level of that number, if any does.</summary>
    public SkinData? GetNewUnlockedSkinAtLevel(int level) => null;
}
