using System.Collections;
using System.Diagnostics;
using System.Reflection;

namespace Orvane.Helper;

public static partial class TypeHelper
{
    /// <summary>Makes <see cref="GetDebugString"/> list an object's members as well as its type.</summary>
    public static bool serialisableDebugString;

    /// <summary>The type's name in brackets. A debugger always gets this form, which runs no getters.</summary>
    public static string GetDebugString(object value) =>
        serialisableDebugString && !Debugger.IsAttached
            ? GetStringForSerialisableData(value)
            : $"[{value.GetType().Name}]";

    /// <summary>Spells out a text, a collection, or an object's serialisable members, one level deep.</summary>
    public static string GetStringForSerialisableData(object value, BindingFlags extraBindingFlags = default)
    {
        if (value is IEnumerable)
            return Describe(value);

        var type = value.GetType();
        var members = new OrderedDictionary<string, string>();
        foreach (var property in type.GetSerialisableProperties(extraBindingFlags))
            members[property.Name] = DescribeMember(() => property.GetValue(value));
        foreach (var field in type.GetSerialisableFields(extraBindingFlags))
            members[field.Name] = DescribeMember(() => field.GetValue(value));

        return members.Count == 0
            ? $"[{type.Name}]"
            : $"[{type.Name}: {string.Join(", ", members.Select(member => $"{member.Key}={member.Value}"))}]";
    }

    private static string DescribeMember(Func<object?> read)
    {
        try
        {
            return Describe(read());
        }
        catch (Exception)
        {
            // Showing that a member cannot be read is the report.
            return "???";
        }
    }

    private static string Describe(object? value) =>
        value switch
        {
            string text => $"'{text}'",
            IDictionary map => Bracketed(map.Keys.Cast<object>().Select(key => $"{key}: {map[key]}")),
            IEnumerable sequence => Bracketed(sequence.Cast<object?>()),
            _ => $"{value}",
        };

    private static string Bracketed(IEnumerable<object?> items) => $"[{string.Join(", ", items)}]";
}
