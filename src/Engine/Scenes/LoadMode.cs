namespace Engine.Scenes;

/// <summary>What becomes of the loaded scenes when another arrives.</summary>
public enum LoadMode
{
    /// <summary>They stay.</summary>
    Additive,

    /// <summary>They are unloaded, and the new scene becomes the active one.</summary>
    Single,
}
