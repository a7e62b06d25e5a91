using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Orvane;

/// <summary>The framework's one way of turning objects into JSON and back. It may be used from any thread.</summary>
public static partial class JsonHelper
{
    // A resolver remembers the contracts that it has made, and making them is the slow part.
    private static readonly CustomContractResolver publicResolver = new();
    private static readonly CustomContractResolver privateResolver = new();

    public static string SerialiseObject(
        object? jsonObject,
        bool includePrivateVariables = false,
        JsonTypeHandling typeHandling = JsonTypeHandling.Auto,
        bool indented = false
    ) =>
        SerialiseObject(
            jsonObject,
            SharedResolver(includePrivateVariables),
            includePrivateVariables,
            typeHandling,
            indented
        );

    public static string SerialiseObject(
        object? jsonObject,
        CustomContractResolver contractResolver,
        bool includePrivateVariables,
        JsonTypeHandling typeHandling,
        bool indented
    ) =>
        JsonConvert.SerializeObject(
            jsonObject,
            indented ? Formatting.Indented : Formatting.None,
            CreateJsonSerializerSettings(includePrivateVariables, typeHandling, contractResolver)
        );

    /// <inheritdoc cref="DeserialiseObject{TObject}(string, JsonSerializerSettings, bool)"/>
    public static TObject? DeserialiseObject<TObject>(
        string json,
        bool includePrivateVariables = false,
        JsonTypeHandling typeHandling = JsonTypeHandling.Auto,
        bool rethrowException = false
    ) =>
        DeserialiseObject<TObject>(
            json,
            SharedResolver(includePrivateVariables),
            includePrivateVariables,
            typeHandling,
            rethrowException
        );

    /// <inheritdoc cref="DeserialiseObject{TObject}(string, JsonSerializerSettings, bool)"/>
    public static TObject? DeserialiseObject<TObject>(
        string json,
        CustomContractResolver contractResolver,
        bool includePrivateVariables,
        JsonTypeHandling typeHandling,
        bool rethrowException
    ) =>
        DeserialiseObject<TObject>(
            json,
            CreateJsonSerializerSettings(includePrivateVariables, typeHandling, contractResolver),
            rethrowException
        );

    /// <summary>Reads an object. A failure is logged, and then gives the type's default or is thrown again.</summary>
    public static TObject? DeserialiseObject<TObject>(
        string json,
        JsonSerializerSettings jsonSerializerSettings,
        bool rethrowException
    )
    {
        try
        {
            // The reader would take an empty text for null, and so a cut-off file for a good one.
            return string.IsNullOrWhiteSpace(json)
                ? throw new JsonReaderException("The text holds no JSON value.")
                : JsonConvert.DeserializeObject<TObject>(json, jsonSerializerSettings);
        }
        catch (Exception exception) when (!rethrowException)
        {
            Log.Exception(exception);
            return default;
        }
        catch (OverflowException exception)
        {
            // The reader lets a number too large for its member out as this, where it means a read error.
            Log.Error(exception);
            throw new JsonReaderException(exception.Message, exception);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            throw;
        }
    }

    public static JsonSerializerSettings CreateJsonSerializerSettings<TContractResolver>(
        bool includePrivateVariable,
        JsonTypeHandling typeHandling
    )
        where TContractResolver : CustomContractResolver, new() =>
        CreateJsonSerializerSettings(includePrivateVariable, typeHandling, new TContractResolver());

    /// <summary>A resolver that is once asked to include private members goes on doing so.</summary>
    public static JsonSerializerSettings CreateJsonSerializerSettings(
        bool includePrivateVariable,
        JsonTypeHandling typeHandling,
        CustomContractResolver contractResolver
    )
    {
        if (includePrivateVariable)
            contractResolver.IncludePrivateMembers();

        return new JsonSerializerSettings
        {
            Converters = [new AssetConverter()],
            ContractResolver = contractResolver,
            DateParseHandling = DateParseHandling.None,
            SerializationBinder = DataTypeBinder.Instance,
            TypeNameHandling = typeHandling switch
            {
                JsonTypeHandling.Auto => TypeNameHandling.Auto,
                JsonTypeHandling.On => TypeNameHandling.All,
                _ => TypeNameHandling.None,
            },
            MetadataPropertyHandling =
                typeHandling == JsonTypeHandling.Off
                    ? MetadataPropertyHandling.Default
                    : MetadataPropertyHandling.ReadAhead,
        };
    }

    /// <summary>Rewrites JSON in ASCII alone, since compressed text has one byte for each character.</summary>
    public static string EscapeWideCharacters(string json) =>
        WideCharacter().Replace(json, match => $"\\u{(int)match.ValueSpan[0]:x4}");

    private static CustomContractResolver SharedResolver(bool includePrivateVariables) =>
        includePrivateVariables ? privateResolver : publicResolver;

    [GeneratedRegex(@"[^\u0000-\u007F]")]
    private static partial Regex WideCharacter();
}
