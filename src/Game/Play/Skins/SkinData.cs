namespace Game;

/// <summary>One skin for the ball: its models, and the trail that it leaves.</summary>
public sealed class SkinData
{
    public string skinId = "";
    public bool rolling = true;

    /// <summary>A model is a root object with its mesh in a child.</summary>
    public SceneObject ballBlueprint = null!;
    public SceneObject? ballCuttingBlueprint;
    public bool leaveTrail;
    public Material? trailMaterial;

    /// <summary>The name in the player's language.</summary>
    public string Name { get; set; } = "";

    public string SkinId => skinId;
    public bool Rolling => rolling;
    public SceneObject Blueprint => ballBlueprint;
    public SceneObject? CuttingBlueprint => ballCuttingBlueprint;
    public bool LeaveTrail => leaveTrail;
    public Material? TrailMaterial => trailMaterial;
}
