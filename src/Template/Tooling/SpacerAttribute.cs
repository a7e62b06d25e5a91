namespace Template;

/// <summary>Would leave a gap above a field; no tool supports it, so it cannot be constructed.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class SpacerAttribute : InspectorAttribute
{
    public SpacerAttribute(float size) =>
        throw new NotImplementedException("No authoring tool leaves gaps between fields.");

    public float Size { get; }
}
