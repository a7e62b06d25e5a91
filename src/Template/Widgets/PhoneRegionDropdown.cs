namespace Template;

/// <summary>A dropdown of the regions that a phone number may belong to, each written as its name and dialling code.</summary>
public sealed class PhoneRegionDropdown : OrvaneDropdown
{
    /// <summary>The dialling code of the chosen region, such as "+44"; empty without options.</summary>
    public string DialCode => Value < Options.Count ? DialCodeOf(Options[Value]) : "";

    /// <summary>Chooses the region whose dialling code begins a full number, and gives what follows that code.</summary>
    public string ChooseRegionOf(string phoneNumber)
    {
        var matches = Options
            .Index()
            .Where(option => phoneNumber.StartsWith(DialCodeOf(option.Item), StringComparison.Ordinal))
            .ToList();
        if (matches.Count == 0)
            return phoneNumber;

        // The longest code that fits is the most particular: "+1246" rather than "+1".
        Value = matches.MaxBy(option => DialCodeOf(option.Item).Length).Index;
        return phoneNumber[DialCode.Length..];
    }

    private static string DialCodeOf(string option) => option[(option.LastIndexOf(' ') + 1)..];
}
