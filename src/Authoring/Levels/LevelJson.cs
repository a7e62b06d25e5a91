/*
 * Supplies the source-generated JSON metadata for LevelRecord and what it holds. The nested
 * converter takes over for Int2, so each one is stored as a bare pair of numbers rather than an
 * object with named members.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Authoring;

/// <summary>How level files map to records: a misspelt member is an error, and a cell is written [x, y].</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    Converters = [typeof(CellConverter)]
)]
[JsonSerializable(typeof(LevelRecord))]
internal sealed partial class LevelJson : JsonSerializerContext
{
    internal sealed class CellConverter : JsonConverter<Int2>
    {
        private const string Malformed = "a cell must be written as [x, y]";

        public override Int2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException(Malformed);
            // Arguments are evaluated left to right on one advancing reader, so [3, 5] gives X = 3
            // and Y = 5.
            var cell = new Int2(ReadCoordinate(ref reader), ReadCoordinate(ref reader));
            // A converter must stop on its value's last token, and a third number fails here.
            return reader.Read() && reader.TokenType == JsonTokenType.EndArray
                ? cell
                : throw new JsonException(Malformed);
        }

        public override void Write(Utf8JsonWriter writer, Int2 value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            writer.WriteNumberValue(value.X);
            writer.WriteNumberValue(value.Y);
            writer.WriteEndArray();
        }

        /// <summary>
        /// The type is checked first because TryGetInt32 throws on a token that is no number; for
        /// 1.5 or an int overflow it returns false.
        /// </summary>
        private static int ReadCoordinate(ref Utf8JsonReader reader) =>
            reader.Read() && reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value)
                ? value
                : throw new JsonException(Malformed);
    }
}
