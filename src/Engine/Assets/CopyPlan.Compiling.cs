using System.Linq.Expressions;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Engine.Assets;

// A plan is compiled into delegates once a type, so that a clone reads and writes its fields without reflection and
// without boxing; only the values that may need remapping or a deep copy go back through the cloner.
internal sealed partial class CopyPlan
{
    private static readonly MethodInfo copyValue = typeof(Cloner).GetMethod(
        nameof(Cloner.Copy),
        BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public
    )!;

    private Func<object> CompileConstructor()
    {
        Expression made = type switch
        {
            { IsValueType: true } => Expression.New(type),
            _ when type.GetConstructor(OwnMembers, Type.EmptyTypes) is { } constructor => Expression.New(constructor),
            _ => Expression.Call(
                typeof(RuntimeHelpers),
                nameof(RuntimeHelpers.GetUninitializedObject),
                null,
                Expression.Constant(type)
            ),
        };
        return Expression.Lambda<Func<object>>(Expression.Convert(made, typeof(object))).Compile();
    }

    /// <summary>Compiles <c>source =&gt; new Dictionary&lt;K, V&gt;(((Dictionary&lt;K, V&gt;)source).Comparer)</c>.</summary>
    /// <remarks>
    /// Reflection would do it too, but it compiles a stub of its own for a constructor or getter that it calls often,
    /// and lets it go again with the type's cache of members; a compiled plan is kept for good.
    /// </remarks>
    private Func<object, object> CompileEmptyLike()
    {
        var source = Expression.Parameter(typeof(object), "source");
        var comparer = Expression.Property(Expression.Convert(source, type), nameof(Dictionary<,>.Comparer));
        var made = Expression.New(type.GetConstructor([comparer.Type])!, comparer);
        return Expression.Lambda<Func<object, object>>(Expression.Convert(made, typeof(object)), source).Compile();
    }

    /// <summary>Compiles <c>(source, copy, cloner) =&gt; { copy.a = source.a; copy.b = cloner.Copy(source.b); … }</c>.</summary>
    private Action<object, object, Cloner> CompileFieldCopy()
    {
        var (source, copy, cloner) = (
            Expression.Parameter(typeof(object), "source"),
            Expression.Parameter(typeof(object), "copy"),
            Expression.Parameter(typeof(Cloner), "cloner")
        );
        var from = Expression.Variable(type, "from");
        // A record of value type is copied into its box, whose fields are written in place.
        Expression to = type.IsValueType ? Expression.Unbox(copy, type) : Expression.Convert(copy, type);
        var target = type.IsValueType ? null : Expression.Variable(type, "to");

        var body = new List<Expression> { Expression.Assign(from, Expression.Convert(source, type)) };
        if (target is not null)
            body.Add(Expression.Assign(target, to));
        foreach (var (field, isPlain) in Fields)
        {
            Expression value = Expression.Field(from, field);
            if (!isPlain)
                value = Expression.Convert(
                    Expression.Call(cloner, copyValue, Expression.Convert(value, typeof(object))),
                    field.FieldType
                );
            body.Add(
                field.IsInitOnly
                    ? Expression.Invoke(Expression.Constant(InitOnlySetter(field)), copy, value)
                    : Expression.Assign(Expression.Field(target ?? to, field), value)
            );
        }
        var block = Expression.Block(target is null ? [from] : [from, target], body);
        return Expression.Lambda<Action<object, object, Cloner>>(block, source, copy, cloner).Compile();
    }

    /// <summary>
    /// An <c>Action&lt;object, TField&gt;</c> that sets a readonly field of an object or a boxed value, which an expression
    /// cannot assign: a few lines of IL store it as the constructor would.
    /// </summary>
    private static Delegate InitOnlySetter(FieldInfo field)
    {
        var declarer = field.DeclaringType!;
        var setter = new DynamicMethod(
            $"Set{field.Name}",
            null,
            [typeof(object), field.FieldType],
            declarer.Module,
            skipVisibility: true
        );
        var il = setter.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(declarer.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, declarer);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Stfld, field);
        il.Emit(OpCodes.Ret);
        return setter.CreateDelegate(typeof(Action<,>).MakeGenericType(typeof(object), field.FieldType));
    }
}
