namespace Template;

/// <summary>A <see cref="SpacerAttribute"/> of middling size.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MediumSpacerAttribute() : SpacerAttribute(SIZE)
{
    public const float SIZE = 20;
}
