namespace Template.VessikHelper;

/// <summary>Brings the publisher's objects into the scene, and then removes itself.</summary>
public sealed class VessikitLoader : Component
{
    /// <summary>The resource path of the product's loader.</summary>
    public const string BlueprintPath = "Vessik/blueprint_vessikitloader";

    [Authored]
    public SceneObject vessikitBlueprint = null!;

    [Authored]
    public SceneObject? inactivityScreenBlueprint;

    protected override void OnCreate()
    {
        vessikitBlueprint.Clone();
        inactivityScreenBlueprint?.Clone();
        SceneObject.Destroy();
    }
}
