using System.Diagnostics.CodeAnalysis;

namespace Orvane.Hierarchy;

/// <summary>A scene's registry of managers, each found by exactly the type that it was acquired as.</summary>
public interface IInitialiser
{
    TManager? GetManager<TManager>()
        where TManager : BaseManager;

    bool TryGetManager<TManager>([NotNullWhen(true)] out TManager? manager)
        where TManager : BaseManager;
}
