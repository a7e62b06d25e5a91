using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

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
            return values.Deserialize<T>(Options(target, values))!;
        }
        catch (JsonException e)
        {
            throw new ContentException(file, e.Message, e);
        }
    }

    // Each reading has options of its own, since their contracts hand out this target and know this file's names.
    private JsonSerializerOptions Options<T>(T target, JsonElement values)
        where T : class =>
        new()
        {
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            TypeInfoResolver = new FieldContracts(typeof(T), target, NamesIn(values), resolve),
            Converters = { new ColourText(), new JsonStringEnumConverter() },
        };

    private static HashSet<string> NamesIn(JsonElement values)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        Gather(values);
        return names;

        void Gather(JsonElement value)
        {
            if (value.ValueKind == JsonValueKind.Object)
                foreach (var member in value.EnumerateObject())
                {
                    names.Add(member.Name);
                    Gather(member.Value);
                }
            else if (value.ValueKind == JsonValueKind.Array)
                foreach (var item in value.EnumerateArray())
                    Gather(item);
        }
    }

    /// <summary>
    /// Reads objects through those of their public fields that the file names, so that the serializer never has to
    /// describe the fields that no file sets (scene objects, curves, delegates). The target stands in for the first
    /// object of its type, which is the file's own; a field that holds an asset takes the name of one, or the asset
    /// itself written out in full.
    /// </summary>
    private sealed class FieldContracts(
        Type rootType,
        object target,
        HashSet<string> named,
        Func<string, Asset>? resolve
    ) : DefaultJsonTypeInfoResolver
    {
        private bool handedOut;

        public override JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
            if (info.Kind != JsonTypeInfoKind.Object)
                return base.GetTypeInfo(type, options);

            info.CreateObject = () =>
                type == rootType && !handedOut ? (handedOut = true, target).target : Activator.CreateInstance(type)!;
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (field.IsInitOnly || !named.Contains(field.Name))
                    continue;
                var property = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
                property.Get = field.GetValue;
                property.Set = field.SetValue;
                if (resolve is not null && field.FieldType.IsAssignableTo(typeof(Asset)))
                    property.CustomConverter = (JsonConverter)
                        Activator.CreateInstance(typeof(AssetName<>).MakeGenericType(field.FieldType), resolve)!;
                info.Properties.Add(property);
            }
            return info;
        }
    }

    private sealed class AssetName<TAsset>(Func<string, Asset> resolve) : JsonConverter<TAsset>
        where TAsset : Asset
    {
        public override TAsset? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String
                ? resolve(reader.GetString()!) as TAsset ?? throw new JsonException()
                : JsonSerializer.Deserialize(ref reader, (JsonTypeInfo<TAsset>)options.GetTypeInfo(typeof(TAsset)));

        public override void Write(Utf8JsonWriter writer, TAsset value, JsonSerializerOptions options) =>
            throw new NotSupportedException("A tuning file is only read.");
    }

    private sealed class ColourText : JsonConverter<Colour>
    {
        public override Colour Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String && Colour.TryParse(reader.GetString(), out var colour)
                ? colour
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Colour value, JsonSerializerOptions options) =>
            throw new NotSupportedException("A tuning file is only read.");
    }
}
