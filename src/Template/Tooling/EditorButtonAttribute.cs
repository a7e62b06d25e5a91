namespace Template;

/// <summary>Shows a member as a button while authoring.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EditorButtonAttribute : InspectorAttribute;
