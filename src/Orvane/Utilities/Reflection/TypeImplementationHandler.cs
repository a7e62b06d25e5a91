using System.Globalization;
using System.Reflection;

namespace Orvane.Helper;

/// <summary>Numbers the loaded types that share a base or an attribute. The numbers hold for one build only.</summary>
public sealed class TypeImplementationHandler
{
    private readonly OrderedDictionary<uint, Type> typesById = [];
    private readonly Dictionary<Type, uint> idsByType = [];

    private TypeImplementationHandler(Type type, Func<Type, bool> belongs)
    {
        this.type = type;
        foreach (var found in AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes).Where(belongs))
        {
            var id = (uint)typesById.Count;
            (typesById[id], idsByType[found]) = (found, id);
        }
    }

    /// <summary>The base type or the attribute type that the registered types share.</summary>
    public Type type { get; }

    /// <summary>The registered types in the order of their numbers.</summary>
    public IEnumerable<Type> allTypes => typesById.Values;

    public List<Type> allTypesSortedByName => [.. allTypes.Order(Comparer<Type>.Create(CompareTypesByName))];

    public static TypeImplementationHandler CreateForConcreteImplementations(
        Type typeToImplement,
        bool includeGenerics
    ) => new(typeToImplement, candidate => candidate.IsConcreteImplementation(typeToImplement, includeGenerics));

    public static TypeImplementationHandler CreateForCustomAttribute(Type attributeType) =>
        new(attributeType, candidate => TypeExtensions.WithAttribute(attributeType, candidate));

    public static int CompareTypesByName(Type type1, Type type2) =>
        CultureInfo.CurrentCulture.CompareInfo.Compare(type1.Name, type2.Name);

    public Type GetType(uint id) => typesById[id];

    public uint GetId(Type registeredType) => idsByType[registeredType];

    public IEnumerable<Type> FilterTypes(Func<Type, bool> predicate) => allTypes.Where(predicate);

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            // A library may hold types for platforms or packages that are not here.
            return exception.Types.OfType<Type>();
        }
    }
}
