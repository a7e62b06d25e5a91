using System.Collections;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game.Tests.Process;

/// <summary>
/// A test child runs many cases in one process, so every static that a run can change must be put back by
/// <see cref="RunState.Reset"/>: each plain value changed by hand, and whatever a real run of the game changes.
/// </summary>
public sealed class StaticStateTests : HudTest
{
    private const BindingFlags Static =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Caches, pools and scratch space of what is the same in every run, and counters whose numbers need only differ
    // from all before them: keeping them is no leak.
    private static readonly string[] lasting =
    [
        "Building.Build.<Dot>k__BackingField",
        "Engine.Assets.Cloner.spare",
        "Engine.Audio.SoundSource.lastVoiceId",
        "Engine.EngineObject.lastInstanceId",
        "Engine.Rendering.Batch.isBuried",
        "Engine.Rendering.Primitives.<Sphere>k__BackingField",
        "Engine.Assets.BundleRecords.readers",
        "Engine.Assets.CopyPlan.plans",
        "Engine.Rendering.Batch.faceWithCorners",
        "Engine.Rendering.Batcher.spares",
        "Engine.Scenes.FrameHooks.passesByType",
        "Engine.Ui.Face.read",
        "Engine.Ui.SystemFonts.facesByLanguage",
        "Engine.Ui.SystemFonts.unavailable",
        "Engine.Ui.WidgetPainter.layouts",
        "Orvane.Helper.AttributeHelper.reflectionTypeResultsByQuery",
        "Orvane.Helper.TypeHelper.concreteTypeImplementationHandlersByType",
        "Orvane.Helper.TypeHelper.customAttributeHandlersByType",
    ];

    [Fact]
    public void Every_static_that_a_run_can_change_is_put_back_by_the_reset()
    {
        var fields = OwnTypes()
            .SelectMany(type => type.GetFields(Static))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsGrowable(field.FieldType)))
            .Where(field => !lasting.Contains(NameOf(field)))
            .ToList();
        Dictionary<FieldInfo, string> before = [];
        var kept = new List<string>();

        Restart(whileDown: () =>
        {
            foreach (var type in fields.Select(field => field.DeclaringType!).Distinct())
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            RunState.Reset();
            before = fields.ToDictionary(field => field, Describe);
            var plain = fields.Where(field => !field.IsInitOnly && IsPlain(field.FieldType)).ToList();
            plain.ForEach(field => field.SetValue(null, Changed(field.FieldType, field.GetValue(null))));
            RunState.Reset();
            kept.AddRange(Compare(plain, before));
        });
        Launch();
        GetToTheBall();
        FinishLevel();
        Restart(whileDown: () => kept.AddRange(Compare(fields, before)));

        Assert.True(kept.Count == 0, string.Join('\n', kept.Distinct()));
    }

    private static IEnumerable<string> Compare(IEnumerable<FieldInfo> fields, Dictionary<FieldInfo, string> before) =>
        fields
            .Where(field => Describe(field) != before[field])
            .Select(field => $"{NameOf(field)}: {Describe(field)} after the reset, {before[field]} before");

    private static IEnumerable<Type> OwnTypes() =>
        OwnAssemblies
            .Names.Select(Assembly.Load)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
                !type.ContainsGenericParameters
                && type != typeof(RunState)
                && !type.IsDefined(typeof(CompilerGeneratedAttribute))
                && !type.Name.StartsWith('<')
            );

    private static string NameOf(FieldInfo field) => $"{field.DeclaringType!.FullName}.{field.Name}";

    private static bool IsGrowable(Type type) =>
        !type.IsArray
        && typeof(IEnumerable).IsAssignableFrom(type)
        && type.GetMethods().Any(method => method.Name is "Add" or "Enqueue" or "Push" or "TryAdd");

    // Values that can be changed here without making up an object of the run.
    private static bool IsPlain(Type type) =>
        Nullable.GetUnderlyingType(type) is { } inner
            ? IsPlain(inner)
            : type.IsPrimitive
                || type.IsEnum
                || type == typeof(string)
                || typeof(Delegate).IsAssignableFrom(type)
                || type.IsValueType
                    && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                        is [var first, ..]
                    && IsPlain(first.FieldType);

    // The text that tells a value from a changed one: the value itself, or the type and size of what is held.
    private static string Describe(FieldInfo field) =>
        field.GetValue(null) switch
        {
            null => "null",
            Delegate action => $"{action.GetInvocationList().Length} callables",
            ICollection items => $"{items.GetType().Name} of {items.Count}",
            IEnumerable items and not string when field.IsInitOnly =>
                $"{items.GetType().Name} of {items.Cast<object>().Count()}",
            var value when value.GetType().IsValueType || value is string => $"{value}",
            var value => value.GetType().Name,
        };

    private static object? Changed(Type type, object? value) =>
        type switch
        {
            _ when type == typeof(bool) => !(bool)value!,
            _ when type == typeof(string) => $"{value}~",
            _ when type.IsEnum => Enum.ToObject(type, Convert.ToInt64(value, CultureInfo.InvariantCulture) + 1),
            _ when type.IsPrimitive => Convert.ChangeType(
                Convert.ToDouble(value, CultureInfo.InvariantCulture) + 1,
                type,
                CultureInfo.InvariantCulture
            ),
            _ when typeof(Delegate).IsAssignableFrom(type) => value is null ? Callable(type) : null,
            _ when Nullable.GetUnderlyingType(type) is { } inner => value is null
                ? Changed(inner, Activator.CreateInstance(inner))
                : null,
            _ => ChangedStruct(type, value),
        };

    private static object ChangedStruct(Type type, object? value)
    {
        value ??= RuntimeHelpers.GetUninitializedObject(type);
        var copy = RuntimeHelpers.GetUninitializedObject(type);
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        foreach (var field in fields)
            field.SetValue(copy, field.GetValue(value));
        fields[0].SetValue(copy, Changed(fields[0].FieldType, fields[0].GetValue(value)));
        return copy;
    }

    private static Delegate Callable(Type type)
    {
        var invoke = type.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(parameter => Expression.Parameter(parameter.ParameterType));
        return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
    }
}
