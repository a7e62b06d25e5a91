namespace Game;

// The feature flags, tuning and blueprints that the whole puzzle reads.
public sealed partial class LevelController
{
    /// <summary>The ball crosses a bridge into the next level, rather than the levels being swapped.</summary>
    [Authored]
    public bool m_Transitions;

    /// <summary>Paint splashes onto the walls beside a tile.</summary>
    [Authored]
    public bool m_PaintSides;

    [Authored]
    public bool m_UseStars,
        m_InvisibleStars,
        m_PopoutPaintEffect,
        m_newLevelsPopup;

    /// <summary>The variants of the board that every level is built with.</summary>
    [Authored]
    public bool m_cleaningblocks,
        m_betterflow,
        m_betterFlowFastTiles,
        m_LevelMap;

    /// <summary>An advert comes between completion and the end flow, at once or after a moment of slow motion.</summary>
    [Authored]
    public bool m_FsTriggerChanges,
        m_FsTriggerChangesAndSmoothTransition;

    /// <summary>The game's manager sets the level counter to <see cref="m_StartAtLevel"/> at every start.</summary>
    [Authored]
    public bool m_OverrideStartLevel;

    [Authored]
    public int m_StartAtLevel;

    /// <summary>The heights of the centres of the floor and wall cubes.</summary>
    [Authored]
    public float m_FloorHeight,
        m_WallHeight = 1;

    [Authored]
    public Colors[] m_Colors = [new()];

    [Authored]
    public FloorColors[] floorColors = [];

    [Authored]
    public Material m_FloorMaterial = null!,
        m_WallMaterial = null!,
        m_WallMaterialLevelMap = null!,
        m_PopoutPaintEffectMaterial = null!;

    /// <summary>The colour into which the popout's copy of the shape fades.</summary>
    [Authored]
    public Colour m_PopoutColour;

    [Authored]
    public float m_PopoutSpeed = 2;

    [Authored]
    public Curve m_PopoutCurve = Ease.In;

    [Authored]
    public PlayerController m_PlayerControllerBlueprint = null!;

    [Authored]
    public SceneObject m_PopoutPFX = null!,
        m_ChestBlueprint = null!,
        m_CoinBlueprint = null!,
        m_StarBlueprint = null!,
        m_BreakableWallBlueprint = null!,
        m_BreakableWallBlueprintLevelMap = null!,
        m_PaintableTileBlueprint = null!,
        m_PaintableTileBlueprintWithBevel = null!,
        m_PaintableTileBlueprintLargeLevels = null!,
        m_MovingBlockBlueprint = null!,
        m_RailNodeBlueprint = null!,
        m_RailBlueprint = null!;

    [Authored]
    public Transform waterTransform = null!;

    [Authored]
    public SkinUnlockController? skinUnlockController;

    public static float FloorHeight => instance.m_FloorHeight;
    public static float WallHeight => instance.m_WallHeight;
    public static Material FloorMaterial => instance.m_FloorMaterial;
    public static Material WallMaterial => instance.m_WallMaterial;
    public static Material WallMaterialLevelMap => instance.m_WallMaterialLevelMap;
    public static Material PopoutPaintEffectMaterial => instance.m_PopoutPaintEffectMaterial;
    public static Colour PopoutColour => instance.m_PopoutColour;
    public static SceneObject PopoutPFX => instance.m_PopoutPFX;
    public static float PopoutSpeed => instance.m_PopoutSpeed;
    public static Curve PopoutCurve => instance.m_PopoutCurve;
    public static bool UseStars => instance.m_UseStars;
    public static bool InvisibleStars => instance.m_InvisibleStars;
    public static SceneObject StarBlueprint => instance.m_StarBlueprint;
    public static SceneObject MovingBlockBlueprint => instance.m_MovingBlockBlueprint;
    public static SceneObject RailNodeBlueprint => instance.m_RailNodeBlueprint;
    public static SceneObject RailBlueprint => instance.m_RailBlueprint;
    public static SceneObject BreakableWallBlueprint => instance.m_BreakableWallBlueprint;
    public static SceneObject BreakableWallBlueprintLevelMap => instance.m_BreakableWallBlueprintLevelMap;
    public static SceneObject PaintableTileBlueprint => instance.m_PaintableTileBlueprint;
    public static SceneObject PaintableTileBlueprintWithBevel => instance.m_PaintableTileBlueprintWithBevel;
    public static SceneObject PaintableTileBlueprintLargeLevels => instance.m_PaintableTileBlueprintLargeLevels;

    public bool OverrideStartLevel => m_OverrideStartLevel;
    public int StartAtLevel => m_StartAtLevel;
}
