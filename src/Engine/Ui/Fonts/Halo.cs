namespace Engine.Ui;

/// <summary>A copy of a letter that lies behind it: grown, moved and blurred, and hollow out to some way round it.</summary>
internal readonly record struct Halo(float Spread, Vector2 Offset = default, float Softness = 0, float Hollow = 0);
