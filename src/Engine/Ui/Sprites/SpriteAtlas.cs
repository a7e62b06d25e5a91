namespace Engine.Ui;

/// <summary>One texture that several sprites share, and that may arrive after them. They know it by its name.</summary>
public sealed class SpriteAtlas : Asset
{
    private static readonly Dictionary<string, SpriteAtlas> registered = [];

    static SpriteAtlas() =>
        RunState.OnReset(() =>
        {
            registered.Clear();
            Registered = null;
        });

    /// <summary>Raised when an atlas has given its sprites their texture.</summary>
    public static event Action<SpriteAtlas>? Registered;

    [Authored]
    public Texture? Texture { get; init; }

    public bool Holds(Sprite sprite) => sprite.AtlasName == Name;

    public void Register()
    {
        registered[Name] = this;
        Registered?.Invoke(this);
    }

    internal static SpriteAtlas? Find(string? name) =>
        name is null ? null : registered.GetValueOrDefault(name).OrNull();
}
