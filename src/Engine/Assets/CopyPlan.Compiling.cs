using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Engine.Assets;

// A plan is compiled into delegates once a type, so that a clone reads and writes its fields without reflection and
// without boxing; only the values that may need remapping or a deep copy go back through the cloner. The delegates are
// written in IL directly: a few instructions a field, where an expression tree would bring in a compiler of its own,
// which would cost the launch more than the plans that it compiles. They are kept for good, as reflection's own
// compiled stubs are not.
internal sealed partial class CopyPlan
{
    private static readonly MethodInfo copyValue = typeof(Cloner).GetMethod(
        nameof(Cloner.Copy),
        BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public
    )!;

    private static readonly MethodInfo uninitialised = typeof(RuntimeHelpers).GetMethod(
        nameof(RuntimeHelpers.GetUninitializedObject)
    )!;

    private static readonly MethodInfo typeOfHandle = typeof(Type).GetMethod(nameof(Type.GetTypeFromHandle))!;

    /// <summary>Compiles <c>() =&gt; new T()</c>, or an object of the type left as the runtime allocates it.</summary>
    private Func<object> CompileConstructor()
    {
        var (method, il) = Emit<Func<object>>("Construct");
        if (type.IsValueType)
        {
            il.DeclareLocal(type);
            il.Emit(OpCodes.Ldloca_S, (byte)0);
            il.Emit(OpCodes.Initobj, type);
            il.Emit(OpCodes.Ldloc_0);
            il.Emit(OpCodes.Box, type);
        }
        else if (type.GetConstructor(OwnMembers, Type.EmptyTypes) is { } constructor)
        {
            il.Emit(OpCodes.Newobj, constructor);
        }
        else
        {
            il.Emit(OpCodes.Ldtoken, type);
            il.Emit(OpCodes.Call, typeOfHandle);
            il.Emit(OpCodes.Call, uninitialised);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object>>();
    }

    /// <summary>Compiles <c>source =&gt; new Dictionary&lt;K, V&gt;(((Dictionary&lt;K, V&gt;)source).Comparer)</c>.</summary>
    /// <remarks>
    /// Reflection would do it too, but it compiles a stub of its own for a constructor or getter that it calls often,
    /// and lets it go again with the type's cache of members; a compiled plan is kept for good.
    /// </remarks>
    private Func<object, object> CompileEmptyLike()
    {
        var comparer = type.GetProperty(nameof(Dictionary<,>.Comparer))!.GetMethod!;
        var (method, il) = Emit<Func<object, object>>("EmptyLike");
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Callvirt, comparer);
        il.Emit(OpCodes.Newobj, type.GetConstructor([comparer.ReturnType])!);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object, object>>();
    }

    /// <summary>Compiles <c>(source, copy, cloner) =&gt; { copy.a = source.a; copy.b = cloner.Copy(source.b); … }</c>.</summary>
    /// <remarks>A readonly field is stored as its constructor would, which a method that skips visibility may do.</remarks>
    private Action<object, object, Cloner> CompileFieldCopy()
    {
        var (method, il) = Emit<Action<object, object, Cloner>>("CopyFields");
        var from = il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(type.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, from);
        // A record of value type is copied into its box, whose fields are written in place.
        var to = il.DeclareLocal(type.IsValueType ? type.MakeByRefType() : type);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, to);

        foreach (var (field, isPlain) in Fields)
        {
            il.Emit(OpCodes.Ldloc, to);
            if (!isPlain)
                il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Ldloc, from);
            il.Emit(OpCodes.Ldfld, field);
            if (!isPlain)
            {
                if (field.FieldType.IsValueType)
                    il.Emit(OpCodes.Box, field.FieldType);
                il.Emit(OpCodes.Call, copyValue);
                il.Emit(field.FieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, field.FieldType);
            }
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, Cloner>>();
    }

    /// <summary>A method of the delegate's shape in the type's own module, free to reach its private members.</summary>
    private (DynamicMethod Method, ILGenerator Il) Emit<TDelegate>(string name)
        where TDelegate : Delegate
    {
        var invoke = typeof(TDelegate).GetMethod(nameof(Action.Invoke))!;
        var method = new DynamicMethod(
            $"{name}{type.Name}",
            invoke.ReturnType,
            Array.ConvertAll(invoke.GetParameters(), parameter => parameter.ParameterType),
            type.Module,
            skipVisibility: true
        );
        return (method, method.GetILGenerator());
    }
}
