using System.Diagnostics.CodeAnalysis;

/// <summary>Shows a field without letting it be edited.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
[SuppressMessage("Design", "CA1050", Justification = "It is meant to be in scope everywhere.")]
public sealed class ReadOnlyAttribute : InspectorAttribute;
