namespace Orvane.Ui;

/// <summary>Changes its object to suit a kind of screen, when its scene's <see cref="UiAdjustSceneController"/> says.</summary>
public abstract class UiAdjustComponent : EngineBehaviour
{
    public abstract void AdjustUi(UiAdjustDisplayType adjustType, ScreenOrientation screenOrientation);
}
