namespace Orvane;

/// <summary>Tells what kind of value an untyped one is. Null is of no kind.</summary>
public static class ObjectExtensions
{
    public static bool IsIntegerNumber(this object? value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong;

    public static bool IsRealNumber(this object? value) => value is float or double or decimal;

    public static bool IsNumber(this object? value) => value.IsIntegerNumber() || value.IsRealNumber();

    public static bool IsHashSet(this object? value) =>
        value?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(HashSet<>);
}
