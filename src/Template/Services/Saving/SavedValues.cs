namespace Template;

/// <summary>Tells what kind of thing a saved value is.</summary>
internal static class SavedValues
{
    public static bool IsInteger(object? value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong;

    public static bool IsHashSet(object value) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(HashSet<>);
}
