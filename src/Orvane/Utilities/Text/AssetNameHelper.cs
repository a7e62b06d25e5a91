namespace Orvane;

/// <summary>Compares and rewrites asset names made of components joined by "_", ignoring case.</summary>
public static class AssetNameHelper
{
    private const char Separator = '_';

    /// <summary>Where in an asset's name some components must, or must not, stand.</summary>
    public enum CompareRule
    {
        AnyOrder,

        /// <summary>Two or more in a row, from the last occurrence of the first of them.</summary>
        MustMatchOrder,
        MustMatchOrderFromStart,
        MustNotMatchOrderFromStart,
        EndsWith,
        MustNotEndWith,
    }

    public static bool CompareAssetName(string assetName, params string[] nameComponents) =>
        CompareAssetName(assetName, CompareRule.AnyOrder, nameComponents);

    public static bool CompareAssetName(string assetName, IEnumerable<CompareInfo> compareInfos) =>
        compareInfos.All(info => CompareAssetName(assetName, info.compareRule, info.nameComponents));

    public static bool CompareAssetName(string assetName, CompareRule compareRule, params string[] nameComponents)
    {
        if (nameComponents.Length == 0)
            throw new ArgumentException("There must be at least one name component");

        var wanted = Array.ConvertAll(nameComponents, component => component.ToLowerInvariant());
        var actual = assetName.ToLowerInvariant().Split(Separator);
        return compareRule switch
        {
            CompareRule.AnyOrder => actual.Intersect(wanted).Count() == wanted.Length,
            CompareRule.MustMatchOrder => wanted.Length > 1
                && Array.LastIndexOf(actual, wanted[0]) is >= 0 and var start
                && actual.AsSpan(start).StartsWith(wanted),
            CompareRule.MustMatchOrderFromStart => actual.StartsWith(wanted),
            CompareRule.MustNotMatchOrderFromStart => !actual.StartsWith(wanted),
            CompareRule.EndsWith => actual.EndsWith(wanted),
            CompareRule.MustNotEndWith => !actual.EndsWith(wanted),
            _ => false,
        };
    }

    /// <summary>Replaces every run of whole components; the others keep their case.</summary>
    public static string SubstituteAssetName(string assetName, string fromComponent, string toComponent)
    {
        var run = fromComponent.Split(Separator);
        var result = new List<string>();
        for (ReadOnlySpan<string> rest = assetName.Split(Separator); !rest.IsEmpty; )
        {
            var matches = rest.StartsWith(run, StringComparer.OrdinalIgnoreCase);
            result.Add(matches ? toComponent : rest[0]);
            rest = rest[(matches ? run.Length : 1)..];
        }
        return string.Join(Separator, result);
    }

    /// <summary>One rule with the components that it is about.</summary>
    public readonly record struct CompareInfo(CompareRule compareRule, params string[] nameComponents);
}
