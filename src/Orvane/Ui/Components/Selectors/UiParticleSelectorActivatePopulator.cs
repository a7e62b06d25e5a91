namespace Orvane.Ui;

/// <summary>Plays the particle systems that are listed for a selector's state, and stops those of the other states.</summary>
public sealed class UiParticleSelectorActivatePopulator : UiSelectorPopulator
{
    [Authored]
    public State[] stateList = [];

    private string? previousState;

    protected override bool Setup() =>
        stateList is not null
        && Array.TrueForAll(stateList, each => each.activateParticleSystemList is not null)
        && base.Setup();

    protected override void Refresh()
    {
        if (selectorData!.CurrentStateString != previousState)
            Show(previousState = selectorData.CurrentStateString);
    }

    // Stopping comes first, since it also reaches children, which the new state may list.
    private void Show(string? stateName)
    {
        var wanted = Array.Find(stateList, each => each.state == stateName)?.activateParticleSystemList ?? [];
        foreach (var system in stateList.SelectMany(each => each.activateParticleSystemList).Except(wanted))
            system.OrNull()?.Stop();
        foreach (var system in wanted.Distinct())
            system.OrNull()?.Play();
    }

    /// <summary>The particle systems that play in one state.</summary>
    public sealed class State
    {
        [Authored, UiDataStorageNodeSelector.State]
        public string state = "";

        [Authored]
        public ParticleSystem[] activateParticleSystemList = [];
    }
}
