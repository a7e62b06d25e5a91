namespace Orvane.Ui;

/// <summary>Gives a sound to a plain button, which has no node to ask for one.</summary>
public sealed class ButtonSoundTrigger : Component
{
    [Authored]
    public Button? button;

    [Authored]
    public UiSoundManager.ButtonSound buttonSound = UiSoundManager.ButtonSound.Click;

    private UiManagerReference? managerReference;

    protected override void OnCreate() => button?.Clicked += Play;

    protected override void OnDestroy() => button?.Clicked -= Play;

    private void Play()
    {
        if (!managerReference.IsAlive())
            managerReference = EventSystem.Current?.SceneObject.GetOrAddComponent<UiManagerReference>();
        managerReference?.UiManager?.SoundManager.OrNull()?.Play(buttonSound, 1);
    }
}
