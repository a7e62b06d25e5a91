namespace Orvane.Hierarchy;

/// <summary>Quits the application once its asset phase has ended and <see cref="Ready"/> has been called.</summary>
public class ExitInitialiser : SceneInitialiser
{
    private bool ready;
    private bool loaded;

    public override SaveGameManager? SaveGameManager => null;

    /// <summary>Says that the work to be done before quitting is done.</summary>
    public void Ready()
    {
        ready = true;
        ExitWhenReady();
    }

    protected override void OnLoadingComplete()
    {
        loaded = true;
        ExitWhenReady();
    }

    private void ExitWhenReady()
    {
        if (ready && loaded && !IsDestroyed)
            Exit();
    }
}
