/*
 * Shows the inherited number as an English ordinal.
 */
namespace Orvane.Ui;

/// <summary>A number as an English ordinal, such as 21st.</summary>
public sealed class UiDataStorageNodeOrdinalNumber : UiDataStorageNodeNumberText
{
    private readonly TextMemo<int> ordinal = new(ToOrdinalString);

    /// <summary>
    /// The cast drops any fraction left by the rounding option, so 2.9 shows as 2nd.
    /// </summary>
    public override string AssignedText => ordinal.For((int)number);

    /// <summary>
    /// The teens are matched before the last digit, so 111 gives 111th, not 111st.
    /// </summary>
    public static string ToOrdinalString(int number) =>
        (number % 100, number % 10) switch
        {
            _ when number <= 0 => $"{number}",
            (11 or 12 or 13, _) => $"{number}th",
            (_, 1) => $"{number}st",
            (_, 2) => $"{number}nd",
            (_, 3) => $"{number}rd",
            _ => $"{number}th",
        };
}
