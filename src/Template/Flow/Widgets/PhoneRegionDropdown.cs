namespace Template;

/// <summary>A dropdown of the regions that a phone number may belong to, each written as its name and dialling code.</summary>
public sealed class PhoneRegionDropdown : OrvaneDropdown
{
    /// <summary>The dialling code of the chosen region, such as "+44"; empty without options.</summary>
    public string DialCode => Value < Options.Count ? DialCodeOf(Options[Value]) : "";

    /// <summary>Chooses the region whose dialling code begins a full number, and gives what follows that code.</summary>
    public string ChooseRegionOf(string phoneNumber)
    {
        var best = -1;
        for (var i = 0; i < Options.Count; i++)
            if (
                phoneNumber.StartsWith(DialCodeOf(Options[i]), StringComparison.Ordinal)
                && (best < 0 || DialCodeOf(Options[i]).Length > DialCodeOf(Options[best]).Length)
            )
                best = i;
        if (best < 0)
            return phoneNumber;

        Value = best;
        return phoneNumber[DialCode.Length..];
    }

    private static string DialCodeOf(string option) => option[(option.LastIndexOf(' ') + 1)..];
}
