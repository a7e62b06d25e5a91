namespace Orvane.Ui;

/// <summary>A populator that also reports the player's input to its node, late in each frame.</summary>
public abstract class UiFeedbackPopulator : UiPopulator
{
    public override UpdateState OnLateUpdate()
    {
        Feedback();
        return UpdateState.Updating;
    }

    /// <summary>Tells the node of the input that has arrived since the last call.</summary>
    protected abstract void Feedback();

    protected override void RegisterForUpdate()
    {
        base.RegisterForUpdate();
        RegisterForUpdate(UpdateType.LateUpdate);
    }

    protected override void UnregisterForUpdate()
    {
        base.UnregisterForUpdate();
        UnregisterForUpdate(UpdateType.LateUpdate);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (WasSetup)
            Feedback();
    }
}
