namespace Orvane.Hierarchy;

/// <summary>Marks the one object that outlives every scene and carries the application-wide components.</summary>
public sealed class OrvaneRoot : EngineBehaviour
{
    private UnhandledExceptionHandler? exceptionHandler;

    static OrvaneRoot() => RunState.OnReset(() => Instance?.StepDown());

    public static OrvaneRoot? Instance { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance.IsAlive())
            throw new InvalidOperationException("You can only ever instantiate one OrvaneRoot.");

        exceptionHandler = new UnhandledExceptionHandler();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            StepDown();
        base.OnDestroy();
    }

    private void StepDown()
    {
        exceptionHandler?.Dispose();
        (exceptionHandler, Instance) = (null, null);
    }
}
