using System.Collections;
using System.Text.Json;

namespace Building;

/// <summary>Sets an object's public fields from a content file whose members bear their names.</summary>
/// <param name="file">The file, relative to the content folder.</param>
/// <param name="resolve">Gives the asset that a name in the file stands for.</param>
public sealed class Tuning(string file, Func<string, Asset>? resolve = null)
{
    /// <summary>Applies the whole file, or one named member of it.</summary>
    /// <exception cref="ContentException">The file names a field that does not exist, or gives one a wrong value.</exception>
    public T Apply<T>(T target, string? section = null)
        where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(ContentFiles.ReadBytes(file));
            var values = document.RootElement;
            if (section is not null && !values.TryGetProperty(section, out values))
                throw new ContentException(file, $"\"{section}\" is missing");
            return (T)Fill(target, values);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new ContentException(file, e.Message, e);
        }
    }

    private object Fill(object target, JsonElement values)
    {
        foreach (var member in values.EnumerateObject())
        {
            var field =
                target.GetType().GetField(member.Name)
                ?? throw new ContentException(file, $"there is no setting \"{member.Name}\"");
            try
            {
                field.SetValue(target, Read(field.FieldType, member.Value));
            }
            catch (Exception e) when (e is InvalidOperationException or FormatException)
            {
                throw new ContentException(file, $"\"{member.Name}\": {e.Message}", e);
            }
        }
        return target;
    }

    private object Read(Type type, JsonElement value) =>
        type switch
        {
            _ when type == typeof(bool) => value.GetBoolean(),
            _ when type == typeof(int) => value.GetInt32(),
            _ when type == typeof(float) => value.GetSingle(),
            _ when type == typeof(double) => value.GetDouble(),
            _ when type == typeof(string) => value.GetString() ?? "",
            _ when type == typeof(Colour) => Colour.Hex(value.GetString() ?? ""),
            { IsEnum: true } when Member(type, value.GetString()) is { } member => member,
            { IsArray: true } => ReadArray(type.GetElementType()!, value),
            _ when type.IsAssignableTo(typeof(IList)) => ReadList(type, value),
            _ when value.ValueKind == JsonValueKind.String
                    && resolve?.Invoke(value.GetString()!) is { } asset
                    && type.IsInstanceOfType(asset) => asset,
            _ when value.ValueKind == JsonValueKind.Object => Fill(Activator.CreateInstance(type)!, value),
            _ => throw new FormatException($"{value} is not a {type.Name}."),
        };

    // By name only: the parser would also take a number in a string, even one that names no member.
    private static object? Member(Type type, string? name) =>
        name is not null && Enum.GetNames(type).Contains(name) ? Enum.Parse(type, name) : null;

    // Filled item by item: a list's constructor called through reflection would have a stub compiled for it, which the
    // runtime lets go again with the type's cache of members.
    private IList ReadList(Type type, JsonElement values)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var value in values.EnumerateArray())
            list.Add(Read(type.GenericTypeArguments[0], value));
        return list;
    }

    private Array ReadArray(Type element, JsonElement values)
    {
        var array = Array.CreateInstance(element, values.GetArrayLength());
        foreach (var (index, value) in values.EnumerateArray().Index())
            array.SetValue(Read(element, value), index);
        return array;
    }
}
