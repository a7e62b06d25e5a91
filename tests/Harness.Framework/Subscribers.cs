using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>
/// Every subscription that the process still holds (delegates, routines and notification listeners), found by walking
/// all that the statics of the game's assemblies reach, and those of them that refer to what has ended: a destroyed
/// object, or a manager or managed object that was shut down.
/// </summary>
public sealed class Subscribers
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    private const int CaptureDepth = 3;

    private static readonly string[] walkedLibraries =
    [
        "System.Private.CoreLib",
        "System.Collections",
        "System.Collections.Concurrent",
        "System.Linq",
    ];
    private static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];
    private static readonly Dictionary<Type, bool> plainByType = [];

    private readonly Dictionary<object, string> pathByObject = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> pending = [];
    private readonly List<object> endedListeners = [];
    private readonly List<NotificationManager> buses = [];
    private readonly List<string> dead = [];

    private Subscribers() { }

    /// <summary>The delegate targets and routines that are held, in all.</summary>
    public int Count { get; private set; }

    /// <summary>How each subscription to an ended object is reached, and what it refers to.</summary>
    public IReadOnlyList<string> Dead => dead;

    public static Subscribers Survey()
    {
        var survey = new Subscribers();
        foreach (var type in OwnTypes())
            survey.RootStatics(type);
        survey.Walk();
        survey.CheckBuses();
        return survey;
    }

    public override string ToString() => $"{Count} subscribers, {dead.Count} dead:\n{string.Join('\n', dead)}";

    private static IEnumerable<Type> OwnTypes() =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => OwnAssemblies.Names.Contains(assembly.GetName().Name))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters);

    // The compiler's caches of lambdas and the resets of the run are no subscriptions, though what they hold may be.
    private void RootStatics(Type type)
    {
        if (type == typeof(RunState) || IsCompilerMade(type))
            return;

        foreach (var field in type.GetFields(Static | BindingFlags.DeclaredOnly))
            if (!field.IsLiteral && !field.FieldType.IsPointer)
                Reach(field.GetValue(null), $"{type.Name}.{field.Name}");
    }

    private void Reach(object? value, string path)
    {
        if (value is null || !IsWalked(value.GetType()) || pathByObject.ContainsKey(value))
            return;

        pathByObject[value] = path;
        pending.Enqueue(value);
    }

    private void Walk()
    {
        var rootedGenerics = new HashSet<Type>();
        while (pending.TryDequeue(out var value))
        {
            var path = pathByObject[value];
            var type = value.GetType();
            // Statics of a generic type are only found through its closed forms, as they turn up.
            if (type.IsConstructedGenericType && IsOwn(type) && rootedGenerics.Add(type))
                RootStatics(type);

            if (HasEnded(value))
            {
                if (value is INotificationListener)
                    endedListeners.Add(value);
                continue;
            }
            if (value is NotificationManager bus)
                buses.Add(bus);

            switch (value)
            {
                case Delegate subscription:
                    foreach (var entry in subscription.GetInvocationList())
                        Subscribe(entry.Target, $"{path} -> {entry.Method.DeclaringType?.Name}.{entry.Method.Name}");
                    continue;
                case Routine routine:
                    Subscribe(routine, $"{path} -> routine");
                    break;
                case Array array when !IsPlain(type.GetElementType()!):
                    var index = 0;
                    foreach (var item in array)
                        Reach(item, $"{path}[{index++}]");
                    continue;
            }
            foreach (var field in FieldsOf(type))
                Reach(field.GetValue(value), $"{path}.{field.Name}");
        }
    }

    private void Subscribe(object? target, string path)
    {
        Count++;
        if (target is null)
            return;

        if (Captured(target, target is Routine ? CaptureDepth + 1 : CaptureDepth).FirstOrDefault(HasEnded) is { } ended)
            dead.Add($"{path} refers to {Describe(ended)}");
        Reach(target, path);
    }

    // A routine's steps and a lambda's closure are compiler-made objects whose fields are what they refer to.
    private static IEnumerable<object> Captured(object target, int depth)
    {
        yield return target;
        if (depth == 0 || !IsCompilerMade(target) && target is not (Routine or IEnumerable or IEnumerator))
            yield break;

        var parts = target is IEnumerable and not IEnumerator
            ? ((IEnumerable)target).Cast<object?>()
            : FieldsOf(target.GetType()).Select(field => field.GetValue(target));
        foreach (var part in parts)
            if (part is not null && !part.GetType().IsPrimitive && part is not string)
                foreach (var referent in Captured(part, depth - 1))
                    yield return referent;
    }

    private void CheckBuses()
    {
        foreach (var bus in buses)
        foreach (var listener in endedListeners)
        {
            try
            {
                bus.ValidateListenerRemoval((INotificationListener)listener);
            }
            catch (InvalidOperationException)
            {
                dead.Add($"{pathByObject[bus]} listens to {Describe(listener)}");
            }
        }
    }

    private static bool HasEnded(object value) =>
        value switch
        {
            EngineObject { IsDestroyed: true } => true,
            BaseManager { Initialiser: null, Enabled: false } => true,
            IManaged managed => IsUnbound(managed),
            _ => false,
        };

    // An owned object's manager is null once it is disposed, and then so much as its initialiser cannot be asked for.
    private static bool IsUnbound(IManaged managed) =>
        managed.GetType().GetProperty(nameof(IManaged<Manager>.Manager))?.GetValue(managed) is null;

    private static string Describe(object value) =>
        value switch
        {
            EngineObject { IsDestroyed: true } ended => $"destroyed {ended.GetType().Name}",
            _ => $"shut-down {value.GetType().Name}",
        };

    private static bool IsCompilerMade(object value) => IsCompilerMade(value.GetType());

    private static bool IsCompilerMade(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute))
        || type.Name.Contains('<')
        || type.DeclaringType is { } outer && IsCompilerMade(outer);

    private static bool IsOwn(Type type) => OwnAssemblies.Names.Contains(type.Assembly.GetName().Name);

    private static bool IsWalked(Type type) =>
        !type.IsPrimitive
        && !type.IsEnum
        && !type.IsPointer
        && type != typeof(string)
        && !typeof(MemberInfo).IsAssignableFrom(type)
        && !typeof(Assembly).IsAssignableFrom(type)
        && !typeof(Module).IsAssignableFrom(type)
        && (IsOwn(type) || walkedLibraries.Contains(type.Assembly.GetName().Name));

    // Numbers and records without references hold no subscriber, and arrays of them would make the walk long.
    private static bool IsPlain(Type type)
    {
        if (!type.IsValueType)
            return type == typeof(string);
        if (plainByType.TryGetValue(type, out var plain))
            return plain;

        plainByType[type] = true;
        return plainByType[type] =
            type.IsPrimitive
            || type.IsEnum
            || type.IsPointer
            || type.GetFields(Instance).All(field => field.FieldType.IsPointer || IsPlain(field.FieldType));
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldsByType.TryGetValue(type, out var fields))
            return fields;

        var all = new List<FieldInfo>();
        for (var at = type; at is not null; at = at.BaseType)
            all.AddRange(
                at.GetFields(Instance | BindingFlags.DeclaredOnly)
                    .Where(field => !field.FieldType.IsPointer && !IsPlain(field.FieldType))
            );
        return fieldsByType[type] = [.. all];
    }
}
