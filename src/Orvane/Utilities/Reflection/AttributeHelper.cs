using Orvane.Reflection;

namespace Orvane.Helper;

/// <summary>Remembers the results of reflection queries.</summary>
public static class AttributeHelper
{
    private static readonly Dictionary<IReflectionTypeQuery, IReflectionTypeResult> reflectionTypeResultsByQuery = [];

    static AttributeHelper() => RunState.OnReset(reflectionTypeResultsByQuery.Clear);

    public static IReflectionTypeResult GetReflectionTypeResult(IReflectionTypeQuery query) =>
        reflectionTypeResultsByQuery.GetValueOrDefault(query) ?? (reflectionTypeResultsByQuery[query] = query.result);
}
