using System.Globalization;

namespace Orvane.Ui;

/// <summary>A number as text: rounded, perhaps shortened, and counting over time towards each new target.</summary>
public class UiDataStorageNodeNumberText : UiDataStorageNodeGeneratedText
{
    /// <summary>The seconds that a count takes; at 0 a new target shows at once.</summary>
    [Authored]
    public float countDuration;

    [Authored]
    public ValueRoundingOption valueRoundingOption = ValueRoundingOption.Floor;

    /// <summary>A numeric format pattern, applied in the player's culture; empty for the plain form.</summary>
    [Authored]
    public string stringFormat = "";

    /// <summary>The number that is shown now.</summary>
    [Authored]
    public double number;

    [Authored]
    public bool displayShortText;

    [Authored]
    public bool emptyWhenZero;

    private readonly TextMemo<(double Number, bool IsShort, string Format, CultureInfo Culture)> assignedText = new(
        static shown =>
            shown.IsShort
                ? UiManager.ShortValue(shown.Number)
                : UiManager.FormatNumber(shown.Number, shown.Format, shown.Culture)
    );
    private float countTimer;
    private double targetNumber;
    private double startingNumber;

    /// <summary>How the number is rounded before it is shown.</summary>
    public enum ValueRoundingOption
    {
        None,
        Floor,
        Ceiling,

        /// <summary>To the nearest whole number; a half goes to the even one.</summary>
        Round,
        RoundToNearest10,
    }

    protected override string GeneratedText => assignedText.For((number, displayShortText, stringFormat, Culture));

    private CultureInfo Culture => string.IsNullOrEmpty(stringFormat) ? CultureInfo.CurrentCulture : Locale.CultureInfo;
    private bool IsCounting => IsRegisteredForUpdate(UpdateType.Update);

    public static bool SameNumber(double left, double right) => Math.Abs(left - right) <= float.Epsilon;

    public double Round(double value) =>
        valueRoundingOption switch
        {
            ValueRoundingOption.None => value,
            ValueRoundingOption.Floor => Math.Floor(value),
            ValueRoundingOption.Ceiling => Math.Ceiling(value),
            ValueRoundingOption.Round => Math.Round(value),
            ValueRoundingOption.RoundToNearest10 => Math.Round(value / 10) * 10,
            _ => throw new InvalidOperationException($"Unsupported rounding option: {valueRoundingOption}"),
        };

    public void SetNumber(double value) => number = Round(value);

    /// <summary>Counts from the number shown to a new one. A count that is heading there already goes on.</summary>
    public void SetTargetNumber(double value)
    {
        var target = Round(value);
        if (countDuration < float.Epsilon)
        {
            StopCounting();
            number = target;
        }
        else if (!SameNumber(target, IsCounting ? targetNumber : number))
        {
            (startingNumber, targetNumber, countTimer) = (number, target, countDuration);
            if (!IsCounting)
                RegisterForUpdate(UpdateType.Update);
        }
    }

    public override UpdateState OnUpdate()
    {
        countTimer -= Manager.DeltaTime;
        SetNumber(MathfHelper.Lerp(targetNumber, startingNumber, countTimer > 0 ? countTimer / countDuration : 0));
        return countTimer > 0 ? UpdateState.Updating : UpdateState.Finished;
    }

    public override void OnShutdown()
    {
        StopCounting();
        base.OnShutdown();
    }

    protected override string FormatText(string originalText) =>
        emptyWhenZero && SameNumber(number, 0) ? "" : base.FormatText(originalText);

    private void StopCounting()
    {
        if (IsCounting)
            UnregisterForUpdate(UpdateType.Update);
    }
}
