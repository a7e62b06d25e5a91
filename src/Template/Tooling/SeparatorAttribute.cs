namespace Template;

/// <summary>Puts a rule above a field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SeparatorAttribute : InspectorAttribute;
