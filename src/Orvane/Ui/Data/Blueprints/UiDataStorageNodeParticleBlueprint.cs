using System.Collections;

namespace Orvane.Ui;

/// <summary>A blueprint of a particle effect, which plays while its flag is set.</summary>
public sealed class UiDataStorageNodeParticleBlueprint : UiDataStorageNodeBlueprint
{
    [Authored]
    public BooleanValue active = new();

    /// <summary>Sets the flag until the end of the next frame, so that every populator sees it.</summary>
    public void Trigger()
    {
        active.Value = true;
        Manager.StartRoutine(EndPulse());
    }

    private IEnumerator EndPulse()
    {
        yield return null;
        yield return Wait.EndOfFrame;
        active.Unset();
    }
}
