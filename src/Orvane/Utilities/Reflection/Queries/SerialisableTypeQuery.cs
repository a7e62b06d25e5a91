namespace Orvane.Reflection;

/// <summary>Asks for the fields and properties that take part in serialisation.</summary>
public sealed class SerialisableTypeQuery(Type objectType) : BaseReflectionTypeQuery(objectType)
{
    public override IReflectionTypeResult result =>
        new ReflectionTypeResult(
            objectType,
            objectType.GetSerialisableFields(),
            objectType.GetSerialisableProperties()
        );
}
