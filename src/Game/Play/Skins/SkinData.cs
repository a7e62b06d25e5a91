namespace Game;

/// <summary>One skin for the ball: its models, the trail that it leaves, and how it is earned.</summary>
public sealed class SkinData
{
    public string skinId = "";
    public int unlocklevel;
    public bool rolling = true;
    public Sprite? preview;

    /// <summary>A model is a root object with its mesh in a child.</summary>
    public SceneObject ballBlueprint = null!;
    public SceneObject? ballCuttingBlueprint;

    /// <summary>Whether the skin exists only in the new-skins variant.</summary>
    public bool abTestOnly;

    /// <summary>The unlock level in the new-skins variant.</summary>
    public int abTestUnlockLevel;

    /// <summary>Whether the skin is earned by watching rewarded videos.</summary>
    public bool unlockedByRv;
    public int numberOfRvsToUnlock = 3;
    public bool leaveTrail;
    public Material? trailMaterial,
        trailCornerMaterial;

    /// <summary>The name in the player's language.</summary>
    public string Name { get; set; } = "";

    public string SkinId => skinId;
    public int UnlockLevel => unlocklevel;
    public bool Rolling => rolling;
    public Sprite? Preview => preview;
    public SceneObject Blueprint => ballBlueprint;
    public SceneObject? CuttingBlueprint => ballCuttingBlueprint;
    public bool AbTestOnly => abTestOnly;
    public int AbTestUnlockLevel => abTestUnlockLevel;
    public bool UnlockedByRv => unlockedByRv;
    public int NumberOfRvsToUnlock => numberOfRvsToUnlock;
    public bool LeaveTrail => leaveTrail;
    public Material? TrailMaterial => trailMaterial;
    public Material? TrailCornerMaterial => trailCornerMaterial;

    /// <summary>Setting it saves it at once.</summary>
    public int NumberOfVideosWatched
    {
        get => Preferences.GetInt(VideosKey);
        set
        {
            Preferences.SetInt(VideosKey, value);
            Preferences.Save();
        }
    }

    /// <summary>Whether enough videos have been watched for it.</summary>
    public bool Unlocked => NumberOfVideosWatched >= numberOfRvsToUnlock;

    private string VideosKey => skinId + "numberOfRvs";
}
