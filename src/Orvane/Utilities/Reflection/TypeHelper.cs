using System.Reflection;

namespace Orvane.Helper;

/// <summary>The framework's reflection service: type registries, construction by type, and debug texts.</summary>
public static partial class TypeHelper
{
    private static readonly Dictionary<Type, TypeImplementationHandler> concreteTypeImplementationHandlersByType = [];
    private static readonly Dictionary<
        Type,
        TypeImplementationHandler
    > customAttrbuteTypeImplementationHandlersByType = [];

    static TypeHelper() =>
        RunState.OnReset(() =>
        {
            concreteTypeImplementationHandlersByType.Clear();
            customAttrbuteTypeImplementationHandlersByType.Clear();
            serialisableDebugString = false;
        });

    /// <summary>The registry of a type's concrete implementations. The first request scans all loaded code.</summary>
    public static TypeImplementationHandler AcquireConcreteClassHandler(Type typeToImplement) =>
        concreteTypeImplementationHandlersByType.GetValueOrDefault(typeToImplement)
        ?? (
            concreteTypeImplementationHandlersByType[typeToImplement] =
                TypeImplementationHandler.CreateForConcreteImplementations(typeToImplement, includeGenerics: false)
        );

    public static TypeImplementationHandler AcquireConcreteClassHandler<T>() => AcquireConcreteClassHandler(typeof(T));

    /// <summary>The registry of the types that carry an attribute. The first request scans all loaded code.</summary>
    public static TypeImplementationHandler AcquireCustomAttributeClassHandler(Type customAttributeType) =>
        customAttrbuteTypeImplementationHandlersByType.GetValueOrDefault(customAttributeType)
        ?? (
            customAttrbuteTypeImplementationHandlersByType[customAttributeType] =
                TypeImplementationHandler.CreateForCustomAttribute(customAttributeType)
        );

    public static TypeImplementationHandler AcquireCustomAttributeClassHandler<T>()
        where T : Attribute => AcquireCustomAttributeClassHandler(typeof(T));

    /// <exception cref="TargetInvocationException">The constructor threw.</exception>
    public static object InvokeConstructor(Type dataType, object?[]? arguments, BindingFlags bindingFlags) =>
        Activator.CreateInstance(dataType, bindingFlags, binder: null, arguments, culture: null)!;

    public static object InvokeConstructor(string classNameWithNamespace, object?[]? arguments = null) =>
        InvokeConstructor(FindType(classNameWithNamespace), arguments, BindingFlagConstants.publicConstructor);

    public static T InvokeConstructor<T>() => Activator.CreateInstance<T>();

    public static T InvokeConstructor<T>(object?[]? arguments) =>
        (T)InvokeConstructor(typeof(T), arguments, BindingFlagConstants.publicConstructor);

    public static T InvokeConstructor<T>(string classNameWithNamespace, object?[]? arguments = null) =>
        (T)InvokeConstructor(classNameWithNamespace, arguments);

    /// <summary>Calls a public method by name, and drops its result.</summary>
    public static void InvokeMethod(object target, string methodName, object?[]? arguments) =>
        target.GetType().InvokeMember(methodName, BindingFlags.InvokeMethod, null, target, arguments, culture: null);

    // The platform's own lookup sees only this assembly and the core library unless the name says where to look.
    private static Type FindType(string name) =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Select(code => code.GetType(name))
            .FirstOrDefault(type => type is not null)
        ?? Type.GetType(name, throwOnError: true)!;

    /// <summary>The binding flags that find constructors.</summary>
    public static class BindingFlagConstants
    {
        public const BindingFlags constructor = BindingFlags.CreateInstance | BindingFlags.Instance;
        public const BindingFlags publicConstructor = constructor | BindingFlags.Public;
        public const BindingFlags nonPublicConstructor = constructor | BindingFlags.NonPublic;
        public const BindingFlags allConstructors = publicConstructor | nonPublicConstructor;
    }
}
