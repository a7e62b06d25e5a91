/*
 * Holds the on and off state that the log filter keeps for each category. It is a value type, so a
 * change affects only the copy at hand, and the filter stores the changed copy back in its map.
 * The default value has everything off, which is what the filter gets for a category missing from
 * its map.
 */
namespace Orvane;

/// <summary>One switch for each type of log entry.</summary>
public struct LogTypeFlags(bool enabled)
{
    public bool log = enabled;
    public bool warning = enabled;
    public bool error = enabled;

    /// <summary>The switch for asserts.</summary>
    public bool asset = enabled;
    public bool exception = enabled;

    public readonly bool Empty => !(log || warning || error || asset || exception);

    /// <summary>
    /// An unknown log type counts as off here, and Set ignores it.
    /// </summary>
    public readonly bool Get(LogType logType) =>
        logType switch
        {
            LogType.Log => log,
            LogType.Warning => warning,
            LogType.Error => error,
            LogType.Assert => asset,
            LogType.Exception => exception,
            _ => false,
        };

    public void Set(LogType logType, bool enabled)
    {
        // csharpier-ignore
        switch (logType)
        {
            case LogType.Log: log = enabled; break;
            case LogType.Warning: warning = enabled; break;
            case LogType.Error: error = enabled; break;
            case LogType.Assert: asset = enabled; break;
            case LogType.Exception: exception = enabled; break;
        }
    }

    /// <summary>Switches on whatever is on in the other flags.</summary>
    public void Add(LogTypeFlags other)
    {
        // Nothing is switched off: warning alone plus log and error gives all three.
        log |= other.log;
        warning |= other.warning;
        error |= other.error;
        asset |= other.asset;
        exception |= other.exception;
    }
}
