using System.Reflection;

namespace Orvane.Reflection;

/// <summary>The members that a query found.</summary>
public interface IReflectionTypeResult
{
    Type objectType { get; }
    IEnumerable<FieldInfo> fields { get; }
    IEnumerable<PropertyInfo> properties { get; }

    void ForeachField(Action<FieldInfo> onField);

    void ForeachProperty(Action<PropertyInfo> onProperty);
}

/// <inheritdoc cref="IReflectionTypeResult"/>
public sealed record ReflectionTypeResult(
    Type objectType,
    IEnumerable<FieldInfo> fields,
    IEnumerable<PropertyInfo> properties
) : IReflectionTypeResult
{
    public void ForeachField(Action<FieldInfo> onField) => fields.ToList().ForEach(onField);

    public void ForeachProperty(Action<PropertyInfo> onProperty) => properties.ToList().ForEach(onProperty);
}
