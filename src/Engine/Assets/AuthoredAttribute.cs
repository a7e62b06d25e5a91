namespace Engine.Assets;

/// <summary>
/// Marks a field, or a property with a backing field, as part of what was authored: clones get a copy of it, while
/// everything else starts fresh. A plain record without any such mark is copied whole.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
