namespace Orvane.Ui;

/// <summary>Has the adjusters of its scene suit the device's screen, at the start and whenever the device is turned.</summary>
public sealed class UiAdjustSceneController : EngineBehaviour
{
    /// <summary>The kind of screen to adjust for, whatever the device has.</summary>
    [Authored]
    public UiAdjustDisplayType forceAdjustType;

    private readonly List<UiAdjustComponent> cachedUiAdjustComponents = [];
    private ScreenOrientation lastRecordedScreenOrientation;

    public static bool DeviceIsIPhoneX => DeviceHelper.IsIPhoneX;

    /// <summary>Collects the adjusters that are on the scene's active objects now.</summary>
    public void CacheUiAdjustBehaviours()
    {
        cachedUiAdjustComponents.Clear();
        foreach (var root in SceneObject.Scene!.Roots)
            if (root.ActiveSelf)
                cachedUiAdjustComponents.AddRange(root.FindAllInChildren<UiAdjustComponent>());
    }

    /// <summary>Adjusts for the present orientation. On an ordinary screen nothing is touched.</summary>
    public void RefreshUiPositions()
    {
        if (forceAdjustType != UiAdjustDisplayType.None)
            AdjustUiPositions(forceAdjustType, Screen.Orientation);
        else if (DeviceIsIPhoneX)
            AdjustUiPositions(UiAdjustDisplayType.iPhoneX, Screen.Orientation);
    }

    public void AdjustUiPositions(UiAdjustDisplayType adjustType, ScreenOrientation screenOrientation)
    {
        foreach (var adjuster in cachedUiAdjustComponents)
            adjuster.OrNull()?.AdjustUi(adjustType, screenOrientation);
    }

    protected override void OnCreate()
    {
        lastRecordedScreenOrientation = Screen.Orientation;
        CacheUiAdjustBehaviours();
    }

    protected override void OnStart() => RefreshUiPositions();

    protected override void OnFrame()
    {
        if (Screen.Orientation == lastRecordedScreenOrientation)
            return;

        lastRecordedScreenOrientation = Screen.Orientation;
        RefreshUiPositions();
    }
}
