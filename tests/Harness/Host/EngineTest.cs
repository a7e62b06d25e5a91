using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>
/// Runs each test in a freshly started engine, on a headless host with a data folder of its own. A fault that the test
/// did not take fails it. Field initialisers run before the engine starts, so set the scene in the constructor.
/// </summary>
public abstract class EngineTest : IDisposable
{
    private readonly ConcurrentQueue<Exception> faults = [];
    private Vector2 pointer;

    protected EngineTest()
    {
        RunState.Reset();
        Launch();
    }

    public HeadlessHost Host { get; } = new();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("huetrail-test-").FullName;

    /// <summary>The seconds that each stepped frame takes.</summary>
    public double FrameTime { get; set; } = 1 / 60.0;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Advance(TimeSpan.FromSeconds(FrameTime));
            App.RunFrame();
        }
    }

    /// <summary>The bytes that some work allocates on this thread.</summary>
    public static long AllocatedBy(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-6));

    /// <summary>Steps until a condition holds, and fails if that takes longer than a span of stepped time.</summary>
    public void StepUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var left = seconds; !condition(); left -= FrameTime)
        {
            if (left <= 0)
                Assert.Fail($"Still waiting after {seconds} s for {what}{DescribeFaults()}");
            Step();
        }
    }

    /// <summary>Steps until a condition holds that depends on other threads, giving them real time to work.</summary>
    public void StepUntilWorkDone(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = DateTime.UtcNow.AddMinutes(1);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
                Assert.Fail($"Gave up waiting for {what}{DescribeFaults()}");
            Thread.Sleep(1);
            Step();
        }
    }

    public void Press(Vector2 position) => Act(InputEvent.Press(pointer = position));

    public void MoveTo(Vector2 position) => Act(InputEvent.Move(pointer = position));

    public void Release() => Act(InputEvent.Release(pointer));

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Presses, moves in a straight line over some frames, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void PressKey(Key key)
    {
        Act(InputEvent.KeyDown(key));
        Act(InputEvent.KeyUp(key));
    }

    public void TypeText(string text) => Act([.. text.EnumerateRunes().Select(rune => InputEvent.Typed(rune.Value))]);

    /// <summary>Takes the oldest fault, which must be there and of this type.</summary>
    public T TakeFault<T>()
        where T : Exception
    {
        Assert.True(faults.TryDequeue(out var fault), $"Expected a {typeof(T).Name}, but there was no fault.");
        return Assert.IsAssignableFrom<T>(fault);
    }

    /// <summary>Takes every fault so far.</summary>
    public List<Exception> TakeFaults()
    {
        var taken = new List<Exception>();
        while (faults.TryDequeue(out var fault))
            taken.Add(fault);
        return taken;
    }

    /// <summary>
    /// Quits and starts again on the same data folder. Registered scenes and resources are forgotten, like all else.
    /// </summary>
    /// <param name="kill">Ends as a killed process does: no hook runs and nothing is flushed.</param>
    /// <param name="whileDown">Runs in between, to tamper with files, or to listen to the log of the launch.</param>
    /// <param name="options">Changes what the new run starts from.</param>
    public void Restart(bool kill = false, Action? whileDown = null, Func<LaunchOptions, LaunchOptions>? options = null)
    {
        if (!kill)
            App.Shutdown();
        RunState.Reset();
        whileDown?.Invoke();
        Launch(options);
    }

    public virtual void Dispose()
    {
        App.Shutdown();
        RunState.Reset();
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A worker may still be writing there; the system clears its temporary folder in time.
        }
        Assert.True(faults.IsEmpty, $"The test left faults behind.{DescribeFaults()}");
    }

    private void Launch(Func<LaunchOptions, LaunchOptions>? adjust = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Faults.Reported += faults.Enqueue;
        var options = new LaunchOptions { DataFolder = DataFolder, Seed = 1 };
        App.Start(Host, adjust?.Invoke(options) ?? options);
    }

    private void Act(params ReadOnlySpan<InputEvent> inputs)
    {
        Host.Send(inputs);
        Step();
    }

    private string DescribeFaults() => string.Concat(faults.Take(3).Select(fault => $"\nfault: {fault}"));
}
