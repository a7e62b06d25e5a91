namespace WindowStage;

/// <summary>Runs a scene's own few lines in every frame.</summary>
internal sealed class EveryFrame(Action work) : Component
{
    protected override void OnFrame() => work();
}
