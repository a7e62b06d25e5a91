namespace Template;

/// <summary>Marks an object as a pop-up of the authoring tools.</summary>
public sealed class EditorPopUp : Component;
