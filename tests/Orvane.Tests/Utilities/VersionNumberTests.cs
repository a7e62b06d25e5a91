/*
 * Checks comparing, parsing and deriving of dotted version numbers. Missing components count as
 * zero throughout, and operations return new versions while the old one keeps its value.
 */
namespace Orvane.Tests;

public sealed class VersionNumberTests
{
    /// <summary>
    /// Components compare as numbers, so 1.10 is above 1.9, and 1.-1 is below 1 because -1 is less
    /// than the implied 0.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.2", "1.2.1", -1)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.-1", "1", -1)]
    public void Versions_compare_as_if_padded_with_zeros(string left, string right, int order)
    {
        Assert.Equal(order, new VersionNumber(left).CompareTo(new VersionNumber(right)));
        // The lookup needs equal hash codes for 1.2 and 1.2.0, not just equality.
        Assert.Equal(order == 0, new HashSet<VersionNumber> { new(left) }.Contains(new(right)));
        // Equality with something else is false rather than the failed cast that comparison with it is.
        Assert.False(new VersionNumber(left).Equals(left));
        Assert.Throws<InvalidCastException>(() => new VersionNumber(left).CompareTo((object)left));
    }

    [Theory]
    [InlineData("0010. 2", "10.2")]
    [InlineData("1..2", null)]
    [InlineData("1.", null)]
    [InlineData(null, null)]
    public void Only_dotted_integers_parse(string? text, string? written)
    {
        Assert.Equal(written is not null, VersionNumber.TryParse(text, out var version));
        // A failed parse leaves the version at 0, while a successful one drops leading zeros and
        // spaces.
        Assert.Equal(written ?? "0", version.ToString());
    }

    [Fact]
    public void New_versions_are_derived_without_changing_the_old()
    {
        var version = new VersionNumber("1.2.9");

        VersionNumber[] derived =
        [
            version + 1,
            version.Rounded(),
            version.ReplaceOuter(new("1.2"), new("3.0.1")),
            version.ReplaceOuter(version, new(5)),
        ];

        Assert.Equal(["1.2.10", "1.3", "3.0.1.9", "1.2.9"], derived.Select(each => each.ToString()));
        Assert.Equal("1.2.9.0", version.ToString(4));
    }
}
