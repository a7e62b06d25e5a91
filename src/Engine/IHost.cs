namespace Engine;

/// <summary>Everything the engine needs of the machine it runs on.</summary>
public interface IHost
{
    IClock Clock { get; }
    IInputSource Input { get; }
    IDisplay Display { get; }
    ISoundOutput Sound { get; }
    IDevice Device { get; }
}
