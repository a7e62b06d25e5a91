using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Orvane.Ui;

/// <summary>A date and time in the player's culture: a moment in epoch seconds, or the local time plus an offset.</summary>
public sealed class UiDataStorageNodeDateTime : UiDataStorageNodeRawText
{
    private static readonly DateTime epoch = new(1970, 1, 1);

    [Authored]
    public IntegerValue time = new();

    [Authored]
    public BooleanValue relativeLocalTime = new();

    /// <summary>A date format pattern; empty for the general form.</summary>
    [Authored]
    public string format = "";

    private readonly TextMemo<(DateTime Moment, string Format, CultureInfo Culture)> momentText = new(static shown =>
        shown.Moment.ToString(shown.Format, shown.Culture)
    );

    public bool TryGetDateTimeText([NotNullWhen(true)] out string? dateTimeText)
    {
        dateTimeText = null;
        var isRelative = relativeLocalTime is { Assigned: true, Value: true };
        if (!isRelative && !time.Assigned)
            return false;

        var moment = (isRelative ? Time.LocalNow : epoch).AddSeconds(time.Assigned ? time.Value : 0);

        // A running clock then makes one text a second, unless fractions are shown.
        if (!format.AsSpan().ContainsAny("fFoO"))
            moment = moment.AddTicks(-(moment.Ticks % TimeSpan.TicksPerSecond));
        dateTimeText = momentText.For((moment, format, Locale.CultureInfo));
        return true;
    }

    protected override string FormatText(string originalText) =>
        base.FormatText(TryGetDateTimeText(out var dateTimeText) ? dateTimeText : originalText);
}
