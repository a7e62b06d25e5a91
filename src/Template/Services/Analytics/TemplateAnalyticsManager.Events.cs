/*
 * Shapes names, values and texts into event data and passes them to LogCustomEvent. LogGameEvent
 * is the route that asks for the common parameters, and the monetisation and debug forms use it.
 * The design and parameter forms end in LogPlainEvent, which asks for none. Many overloads differ
 * only in the number or type of their arguments, so the argument list decides what each text
 * means.
 */
namespace Template;

// The general forms that the named events are made of. Design and parameter events carry no common parameters.
public sealed partial class TemplateAnalyticsManager
{
    /// <summary>Logs an event with the common parameters.</summary>
    public void LogGameEvent(string eventKey, Dictionary<string, object?>? eventData) =>
        LogCustomEvent(eventKey, eventData, addCommonParameters: true);

    /// <summary>Adds the parameters that are not empty to the data, under the keys "0", "1" and so on.</summary>
    public void LogDesignEvent(Dictionary<string, object?> eventData, params string?[] parameters)
    {
        // Empty texts are removed before the numbering, so the keys have no gaps: "RV", null,
        // "Shop" becomes "0" = "RV" and "1" = "Shop". The caller's dictionary is changed.
        foreach (var (index, parameter) in parameters.Where(text => !string.IsNullOrEmpty(text)).Index())
            eventData[Text(index)] = parameter;
        LogPlainEvent(DesignEventName, eventData);
    }

    public void LogDesignEvent(float value, params string?[] parameters) =>
        LogDesignEvent(new Dictionary<string, object?> { [ValueParameterKey] = value }, parameters);

    public void LogDesignEvent(params string?[] parameters) => LogDesignEvent(EventData, parameters);

    public void LogMonetisationEvent(string name) =>
        LogGameEvent(MonetisationEventName, new() { [FirstParameterKey] = name });

    public void LogMonetisationEvent(string name, string value) =>
        LogGameEvent(MonetisationEventName, new() { [FirstParameterKey] = name, [SecondParameterKey] = value });

    public void LogMonetisationEvent(float value, string name, string currency) =>
        LogGameEvent(
            MonetisationEventName,
            new()
            {
                [ValueParameterKey] = value,
                [FirstParameterKey] = name,
                [CurrencyParameterKey] = currency,
            }
        );

    /// <summary>
    /// With four arguments the third is the event's second parameter and the currency comes last;
    /// with three, the third is the currency.
    /// </summary>
    public void LogMonetisationEvent(float value, string name, string eventValue, string currency) =>
        LogGameEvent(
            MonetisationEventName,
            new()
            {
                [ValueParameterKey] = value,
                [FirstParameterKey] = name,
                [SecondParameterKey] = eventValue,
                [CurrencyParameterKey] = currency,
            }
        );

    public void LogDebugEvent(string message) => LogGameEvent(DebugEventName, new() { [ValueParameterKey] = message });

    /// <summary>
    /// Three arguments fit only the params overload, so this forwards to it and does not call
    /// itself.
    /// </summary>
    public void LogParameterEvent(string name, float value) => LogParameterEvent(name, SingleValueKey, value);

    public void LogParameterEvent(string name, int value) => LogParameterEvent(name, SingleValueKey, value);

    public void LogParameterEvent(string name, string value) => LogParameterEvent(name, SingleValueKey, value);

    /// <exception cref="InvalidOperationException">A key lacks its value.</exception>
    public void LogParameterEvent(string name, params object?[] keyValues)
    {
        // An even length guarantees that each chunk below has both a key and a value. No arguments
        // at all also pass, and a repeated key keeps its last value.
        if (keyValues.Length % 2 != 0)
            throw new InvalidOperationException("Parameters must be supplied as key, value, key, value...");

        var eventData = EventData;
        foreach (var pair in keyValues.Chunk(2))
            eventData[$"{pair[0]}"] = pair[1];
        LogPlainEvent(name, eventData);
    }

    private void LogPlainEvent(string eventName, Dictionary<string, object?> eventData) =>
        LogCustomEvent(eventName, eventData, addCommonParameters: false);
}
