namespace Orvane.Ui;

/// <summary>Carries one sprite on a blueprint, so that it can be loaded by name.</summary>
public sealed class SpriteReference : Component
{
    [Authored]
    public Sprite? sprite;
}
