using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Orvane;

/// <summary>
/// Limits what a type tag may name to the types that the system writes with tags: primitives, enumerations, a few
/// standard values and the standard collections and arrays of those, and the data types that carry
/// <see cref="SerialiseTaggedAttribute"/>. Stored and downloaded text can be edited, and an unchecked tag would run any
/// constructor and setter that the process can reach.
/// </summary>
internal sealed class DataTypeBinder : DefaultSerializationBinder
{
    private static readonly Type[] standardTypes =
    [
        typeof(object),
        typeof(string),
        typeof(decimal),
        typeof(DateTime),
        typeof(DateTimeOffset),
        typeof(TimeSpan),
        typeof(Guid),
        typeof(Vector2),
        typeof(Vector3),
        typeof(Vector4),
        typeof(Quaternion),
        typeof(Nullable<>),
        typeof(KeyValuePair<,>),
        typeof(List<>),
        typeof(LinkedList<>),
        typeof(Queue<>),
        typeof(Stack<>),
        typeof(HashSet<>),
        typeof(SortedSet<>),
        typeof(Dictionary<,>),
        typeof(OrderedDictionary<,>),
        typeof(SortedDictionary<,>),
        typeof(SortedList<,>),
    ];

    public static DataTypeBinder Instance { get; } = new();

    // The lookup sees only loaded code, so that a tag cannot load any either.
    public override Type BindToType(string? assemblyName, string typeName) =>
        Type.GetType($"{typeName}, {assemblyName}", FindLoaded, (assembly, name, _) => assembly?.GetType(name))
            is { } type
        && IsAllowed(type)
            ? type
            : throw new JsonSerializationException($"The type '{typeName}' may not be read from JSON.");

    private static Assembly? FindLoaded(AssemblyName name) =>
        Array.Find(AppDomain.CurrentDomain.GetAssemblies(), assembly => assembly.GetName().Name == name.Name);

    private static bool IsAllowed(Type type) =>
        type switch
        {
            { IsArray: true } => IsAllowed(type.GetElementType()!),
            { IsConstructedGenericType: true } => IsAllowed(type.GetGenericTypeDefinition())
                && type.GenericTypeArguments.All(IsAllowed),
            _ => type.IsPrimitive
                || type.IsEnum
                || standardTypes.Contains(type)
                || type.IsDefined(typeof(SerialiseTaggedAttribute), inherit: false),
        };
}
