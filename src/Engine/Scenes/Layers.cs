namespace Engine.Scenes;

/// <summary>The layers that objects lie on, and masks that select among them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 1;
    public const int RenderTexture = 2;

    /// <summary>The mask that selects every layer.</summary>
    public const int All = ~0;

    public static int Mask(int layer) => 1 << layer;

    public static bool Selects(int mask, int layer) => (mask & Mask(layer)) != 0;

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) =>
        name switch
        {
            nameof(Default) => Default,
            nameof(Ui) => Ui,
            nameof(RenderTexture) => RenderTexture,
            _ => -1,
        };
}
