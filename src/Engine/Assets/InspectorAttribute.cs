namespace Engine.Assets;

/// <summary>Describes an authored field for authoring tools. The running game never reads it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class InspectorAttribute : Attribute;
