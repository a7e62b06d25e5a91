namespace Orvane;

/// <summary>JSON conversion for code that takes it as an object.</summary>
public interface IJsonHelperObject
{
    string SerialiseObject(
        object? jsonObject,
        bool includePrivateVariables,
        JsonTypeHandling typeHandling,
        bool indented
    );

    /// <summary>Text that does not read gives the type's default.</summary>
    TObject? DeserialiseObject<TObject>(string json, bool includePrivateVariables, JsonTypeHandling typeHandling);
}

/// <summary><see cref="JsonHelper"/> as an object.</summary>
public sealed class JsonHelperObject : IJsonHelperObject
{
    public string SerialiseObject(
        object? jsonObject,
        bool includePrivateVariables,
        JsonTypeHandling typeHandling,
        bool indented
    ) => JsonHelper.SerialiseObject(jsonObject, includePrivateVariables, typeHandling, indented);

    public TObject? DeserialiseObject<TObject>(
        string json,
        bool includePrivateVariables,
        JsonTypeHandling typeHandling
    ) => JsonHelper.DeserialiseObject<TObject>(json, includePrivateVariables, typeHandling);
}
