namespace Orvane;

/// <summary>Marks a stretch of code for a profiler. None is attached, so the marks cost nothing.</summary>
public readonly record struct ProfilerSample(string SampleName)
{
    public void BeginSample() { }

    public void EndSample() { }
}

/// <summary>Profiler marks that are named after a type and a shared suffix.</summary>
public sealed record ProfilerSampleGroup(string Suffix)
{
    public void BeginSample(Type type) { }

    public void EndSample() { }
}
