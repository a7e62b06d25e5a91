using System.Collections;
using System.Reflection;

namespace Engine.Assets;

/// <summary>How values of one type are copied into a clone; worked out once a type.</summary>
internal sealed partial class CopyPlan
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> plans = [];

    private readonly Type type;
    private Func<object>? construct;
    private Action<object, object, Cloner>? copyFields;
    private Func<object, object>? emptyLike;

    private CopyPlan(Type type)
    {
        this.type = type;
        Kind = KindOf(type);
        if (Kind is not (CopyKind.Record or CopyKind.Reference))
            return;

        var all = Lineage(type).SelectMany(declarer => declarer.GetFields(OwnMembers)).ToArray();
        var authored = Array.FindAll(all, IsAuthored);
        var fields = authored.Length > 0 || Kind == CopyKind.Reference ? authored : Array.FindAll(all, IsNotEvent);
        Fields = Array.ConvertAll(fields, field => (field, IsPlainValue(field.FieldType)));
    }

    public CopyKind Kind { get; }

    /// <summary>The fields to copy, and for each whether its value can be assigned as it is.</summary>
    private (FieldInfo Field, bool IsPlain)[] Fields { get; } = [];

    public static CopyPlan Of(Type type)
    {
        if (!plans.TryGetValue(type, out var plan))
            plans[type] = plan = new CopyPlan(type);
        return plan;
    }

    /// <summary>A new object of the type, made by its parameterless constructor if it has one.</summary>
    public object Construct() => (construct ??= CompileConstructor())();

    /// <summary>Copies the fields of <paramref name="source"/> into <paramref name="copy"/>, a boxed one too.</summary>
    public void CopyFields(object source, object copy, Cloner cloner) =>
        (copyFields ??= CompileFieldCopy())(source, copy, cloner);

    /// <summary>A new, empty dictionary of the type that compares its keys as <paramref name="source"/> does.</summary>
    public IDictionary EmptyLike(IDictionary source) => (IDictionary)(emptyLike ??= CompileEmptyLike())(source);

    private static CopyKind KindOf(Type type) =>
        type switch
        {
            _ when IsPlainValue(type) => CopyKind.Shared,
            _ when type.IsAssignableTo(typeof(EngineObject)) => CopyKind.Reference,
            _ when type.IsAssignableTo(typeof(Delegate)) => CopyKind.Delegate,
            { IsArray: true } => CopyKind.Array,
            { IsValueType: true } => CopyKind.Record,
            _ when !IsLibraryType(type) => CopyKind.Record,
            _ when IsGeneric(type, typeof(List<>)) => CopyKind.List,
            _ when IsGeneric(type, typeof(Dictionary<,>)) => CopyKind.Dictionary,
            _ when type.IsAssignableTo(typeof(IEnumerable)) => CopyKind.Unsupported,
            _ => CopyKind.Shared,
        };

    public static bool IsPlainValue(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || (type.IsValueType && type.GetFields(OwnMembers).All(field => IsPlainValue(field.FieldType)));

    private static bool IsLibraryType(Type type) => type.Namespace?.Split('.')[0] == nameof(System);

    private static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var declarer = type; declarer is not null; declarer = declarer.BaseType)
            yield return declarer;
    }

    private static bool IsAuthored(FieldInfo field)
    {
        // The compiler names a property's backing field "<Property>k__BackingField".
        MemberInfo? marked = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], OwnMembers)
            : field;
        return marked?.IsDefined(typeof(AuthoredAttribute), inherit: false) ?? false;
    }

    private static bool IsNotEvent(FieldInfo field) => field.DeclaringType!.GetEvent(field.Name, OwnMembers) is null;
}

/// <summary>The ways in which a value gets into a clone.</summary>
internal enum CopyKind
{
    /// <summary>As it is: plain values and the standard library's immutable objects.</summary>
    Shared,

    /// <summary>Remapped if it points into what is being cloned, else shared.</summary>
    Reference,

    /// <summary>Rebound if its target is being cloned, else shared.</summary>
    Delegate,
    Array,
    List,
    Dictionary,
    Record,
    Unsupported,
}
