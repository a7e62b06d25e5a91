namespace Orvane.Reflection;

/// <summary>A question about the members of one type. Queries compare by identity.</summary>
public interface IReflectionTypeQuery
{
    Type objectType { get; }
    IReflectionTypeResult result { get; }
}

/// <summary>The base of the queries, which holds the type asked about.</summary>
public abstract class BaseReflectionTypeQuery(Type objectType) : IReflectionTypeQuery
{
    public Type objectType { get; } = objectType;
    public abstract IReflectionTypeResult result { get; }
}
