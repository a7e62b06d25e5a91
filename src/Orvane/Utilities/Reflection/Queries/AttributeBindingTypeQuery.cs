using System.Reflection;

namespace Orvane.Reflection;

/// <summary>Asks for the fields and properties that carry an attribute.</summary>
public sealed class AttributeBindingTypeQuery : BaseReflectionTypeQuery
{
    private readonly Type attributeType;
    private readonly BindingFlags bindingFlags;

    private AttributeBindingTypeQuery(Type objectType, Type attributeType, BindingFlags bindingFlags)
        : base(objectType) => (this.attributeType, this.bindingFlags) = (attributeType, bindingFlags);

    public override IReflectionTypeResult result =>
        new ReflectionTypeResult(
            objectType,
            objectType.GetFieldsWithAttribute(attributeType, bindingFlags),
            objectType.GetPropertiesWithAttribute(attributeType, bindingFlags)
        );

    public static AttributeBindingTypeQuery Create(Type objectType, Type attributeType, BindingFlags bindingFlags) =>
        new(objectType, attributeType, bindingFlags);

    public static AttributeBindingTypeQuery Create<TAttribute>(Type objectType, BindingFlags bindingFlags)
        where TAttribute : Attribute => new(objectType, typeof(TAttribute), bindingFlags);
}
