namespace Template;

/// <summary>Marks the constructor with which authoring tools make a record.</summary>
[AttributeUsage(AttributeTargets.Constructor)]
public sealed class SerialiseConstructorAttribute : Attribute;
