namespace Orvane.Ui;

/// <summary>Spawns a particle effect, and plays it over and over while its node's flag is set.</summary>
public sealed class UiParticleBlueprintPopulator : UiBlueprintPopulator<UiDataStorageNodeParticleBlueprint>
{
    /// <summary>Takes the effect over at the place where it starts, so that it does not move with this element.</summary>
    [Authored]
    public Transform? reattachTransform;

    private BooleanValue activeValue = null!;
    private List<ParticleSystem> particleSystemList = [];
    private bool isActive;

    protected override void Initialise()
    {
        base.Initialise();
        activeValue = new(blueprintData!.active, false);
    }

    protected override void Spawn()
    {
        base.Spawn();
        particleSystemList = blueprintInstance!.FindAllInChildren<ParticleSystem>();
    }

    protected override void Destroy()
    {
        (particleSystemList, isActive) = ([], false);
        base.Destroy();
    }

    protected override void Attach()
    {
        base.Attach();
        if (reattachTransform.IsAlive())
            blueprintInstance!.Transform.SetParent(reattachTransform);
    }

    protected override void Refresh()
    {
        base.Refresh();
        if (!activeValue.Value)
        {
            if (isActive)
                Stop();
        }
        else if (isActive)
        {
            isActive = particleSystemList.Exists(static system => system.IsPlaying);
        }
        else if (blueprintInstance.IsAlive())
        {
            Attach();
            particleSystemList.ForEach(static system => system.OrNull()?.Play(withChildren: false));
            isActive = true;
        }
    }

    protected override void OnDisable()
    {
        Stop();
        base.OnDisable();
    }

    protected override void Shutdown()
    {
        // An effect that was handed over does not go with this object.
        if (reattachTransform is not null)
            Destroy();
        base.Shutdown();
    }

    private void Stop()
    {
        particleSystemList.ForEach(static system => system.OrNull()?.Stop());
        isActive = false;
    }
}
