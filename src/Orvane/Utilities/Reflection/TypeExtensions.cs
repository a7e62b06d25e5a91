using System.Reflection;

namespace Orvane;

/// <summary>Finds the members of a type by their attributes. Every listing is lazy.</summary>
public static class TypeExtensions
{
    /// <summary>Whether a type or member carries an attribute or a kind of it, itself or by inheritance.</summary>
    public static bool WithAttribute(Type attributeType, MemberInfo member) =>
        Attribute.IsDefined(member, attributeType);

    public static bool WithoutAttribute(Type attributeType, MemberInfo member) => !WithAttribute(attributeType, member);

    extension(Type objectType)
    {
        public IEnumerable<FieldInfo> GetFieldsWithAttribute(Type attributeType, BindingFlags bindingFlags) =>
            objectType.GetFields(bindingFlags).Where(member => WithAttribute(attributeType, member));

        public IEnumerable<FieldInfo> GetFieldsWithoutAttribute(Type attributeType, BindingFlags bindingFlags) =>
            objectType.GetFields(bindingFlags).Where(member => WithoutAttribute(attributeType, member));

        public IEnumerable<PropertyInfo> GetPropertiesWithAttribute(Type attributeType, BindingFlags bindingFlags) =>
            objectType.GetProperties(bindingFlags).Where(member => WithAttribute(attributeType, member));

        public IEnumerable<PropertyInfo> GetPropertiesWithoutAttribute(Type attributeType, BindingFlags bindingFlags) =>
            objectType.GetProperties(bindingFlags).Where(member => WithoutAttribute(attributeType, member));

        public IEnumerable<FieldInfo> GetFieldsWithAttribute<TAttribute>(BindingFlags bindingFlags)
            where TAttribute : Attribute => objectType.GetFieldsWithAttribute(typeof(TAttribute), bindingFlags);

        public IEnumerable<FieldInfo> GetFieldsWithoutAttribute<TAttribute>(BindingFlags bindingFlags)
            where TAttribute : Attribute => objectType.GetFieldsWithoutAttribute(typeof(TAttribute), bindingFlags);

        public IEnumerable<PropertyInfo> GetPropertiesWithAttribute<TAttribute>(BindingFlags bindingFlags)
            where TAttribute : Attribute => objectType.GetPropertiesWithAttribute(typeof(TAttribute), bindingFlags);

        public IEnumerable<PropertyInfo> GetPropertiesWithoutAttribute<TAttribute>(BindingFlags bindingFlags)
            where TAttribute : Attribute => objectType.GetPropertiesWithoutAttribute(typeof(TAttribute), bindingFlags);

        /// <summary>The public fields that take part in serialisation, and then the included non-public ones.</summary>
        public IEnumerable<FieldInfo> GetSerialisableFields(BindingFlags extraBindingFlags = default) =>
            Serialisable(objectType, objectType.GetFields, extraBindingFlags);

        /// <summary>The public properties that take part in serialisation, and then the included non-public ones.</summary>
        public IEnumerable<PropertyInfo> GetSerialisableProperties(BindingFlags extraBindingFlags = default) =>
            Serialisable(objectType, objectType.GetProperties, extraBindingFlags);

        /// <summary>
        /// Whether the type can be instantiated as a <paramref name="baseType"/>. A generic base type must be an open
        /// definition, and is looked for among the base classes only.
        /// </summary>
        public bool IsConcreteImplementation(Type baseType, bool includeGenerics)
        {
            var isConcreteClass = !objectType.IsAbstract && (includeGenerics || !objectType.IsGenericType);
            if (!objectType.IsValueType && !isConcreteClass)
                return false;
            if (!baseType.IsGenericType)
                return baseType.IsAssignableFrom(objectType);

            for (var ancestor = objectType.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
            {
                if (ancestor.IsGenericType && ancestor.GetGenericTypeDefinition() == baseType)
                    return true;
            }
            return false;
        }
    }

    private static IEnumerable<TMember> Serialisable<TMember>(
        Type type,
        Func<BindingFlags, TMember[]> find,
        BindingFlags extraBindingFlags
    )
        where TMember : MemberInfo
    {
        var flags = BindingFlags.Instance | extraBindingFlags;
        Func<TMember, bool> takesPart = WithAttribute(typeof(SerialiseOptInAttribute), type)
            ? IsIncluded
            : IsNotIgnored;
        return find(flags | BindingFlags.Public)
            .Where(takesPart)
            .Union(find(flags | BindingFlags.NonPublic).Where(IsIncluded));

        static bool IsIncluded(TMember member) => WithAttribute(typeof(SerialiseIncludeAttribute), member);
        static bool IsNotIgnored(TMember member) => WithoutAttribute(typeof(SerialiseIgnoreAttribute), member);
    }
}
