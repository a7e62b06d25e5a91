namespace Orvane;

/// <summary>Work that the execution manager runs on the main thread.</summary>
public interface IExecutable
{
    void Execute();
}
