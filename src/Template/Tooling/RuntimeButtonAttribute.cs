namespace Template;

/// <summary>Shows a member as a button while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RuntimeButtonAttribute : InspectorAttribute;
