using System.Globalization;

namespace Orvane;

/// <summary>A dotted version such as 1.4.2. Missing components count as zeros, so 1.2 equals 1.2.0.</summary>
public readonly struct VersionNumber : IComparable, IComparable<VersionNumber>, IEquatable<VersionNumber>
{
    private static readonly int[] zeroComponents = [0];

    private readonly int[]? components;

    /// <exception cref="ArgumentException">The text is not a version.</exception>
    public VersionNumber(string stringValue) =>
        components =
            Parse(stringValue)
            ?? throw new ArgumentException($"Value: {stringValue}: is not a valid version number", nameof(stringValue));

    public VersionNumber(int value) => components = [value];

    public VersionNumber(VersionNumber other) => components = other.components;

    /// <summary>Appends a new innermost component to another version.</summary>
    public VersionNumber(VersionNumber other, int revision) => components = [.. other.ValueList, revision];

    private VersionNumber(int[] valueList) => components = valueList;

    public static VersionNumber Zero => default;

    /// <summary>The components from the outermost; there is always at least one.</summary>
    public ReadOnlySpan<int> ValueList => components ?? zeroComponents;

    public int Length => ValueList.Length;

    public static bool operator ==(VersionNumber left, VersionNumber right) => left.CompareTo(right) == 0;

    public static bool operator !=(VersionNumber left, VersionNumber right) => left.CompareTo(right) != 0;

    public static bool operator <(VersionNumber left, VersionNumber right) => left.CompareTo(right) < 0;

    public static bool operator >(VersionNumber left, VersionNumber right) => left.CompareTo(right) > 0;

    public static bool operator <=(VersionNumber left, VersionNumber right) => left.CompareTo(right) <= 0;

    public static bool operator >=(VersionNumber left, VersionNumber right) => left.CompareTo(right) >= 0;

    public static VersionNumber operator +(VersionNumber version, int value) => Modified(version.ValueList, value);

    public static VersionNumber operator -(VersionNumber version, int value) => Modified(version.ValueList, -value);

    public static VersionNumber operator ++(VersionNumber version) => version + 1;

    public static VersionNumber operator --(VersionNumber version) => version - 1;

    /// <summary>Gives false and version 0 for a text that is missing or is not a version.</summary>
    public static bool TryParse(string? stringValue, out VersionNumber versionNumber)
    {
        var parsed = Parse(stringValue);
        versionNumber = parsed is null ? Zero : new VersionNumber(parsed);
        return parsed is not null;
    }

    /// <summary>Drops the last component and raises the one before it: 1.2.3 gives 1.3, and 7 stays 7.</summary>
    public VersionNumber Rounded() => Length == 1 ? this : Modified(ValueList[..^1], 1);

    /// <summary>Whether this version is longer than the outer one and begins with it.</summary>
    public bool IsSubVersion(VersionNumber outerVersion) =>
        outerVersion.Length < Length && ValueList.StartsWith(outerVersion.ValueList);

    /// <summary>Moves a sub-version under another outer version: 1.2.7 from 1.2 to 3.0.1 gives 3.0.1.7.</summary>
    public VersionNumber ReplaceOuter(VersionNumber fromOuterVersion, VersionNumber toOuterVersion) =>
        IsSubVersion(fromOuterVersion)
            ? new VersionNumber([.. toOuterVersion.ValueList, .. ValueList[fromOuterVersion.Length..]])
            : this;

    public int CompareTo(VersionNumber other)
    {
        for (var i = 0; i < Math.Max(Length, other.Length); i++)
        {
            if (ComponentAt(i).CompareTo(other.ComponentAt(i)) is var order and not 0)
                return order;
        }
        return 0;
    }

    public int CompareTo(object? obj) => obj is null ? 1 : CompareTo((VersionNumber)obj);

    public bool Equals(VersionNumber other) => this == other;

    public override bool Equals(object? obj) => obj is VersionNumber other && this == other;

    public override int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var component in ValueList.TrimEnd(0))
            hash.Add(component);
        return hash.ToHashCode();
    }

    public override string ToString() => ToString(Length);

    /// <summary>Pads a shorter version with zeros up to a length; a longer one is written whole.</summary>
    public string ToString(int length) =>
        string.Join(
            '.',
            Enumerable
                .Range(0, Math.Max(length, Length))
                .Select(ComponentAt)
                .Select(component => component.ToString(CultureInfo.InvariantCulture))
        );

    private static VersionNumber Modified(ReadOnlySpan<int> valueList, int value) =>
        new([.. valueList[..^1], valueList[^1] + value]);

    private static int[]? Parse(string? text)
    {
        var pieces = (text ?? "").Split('.');
        var parsed = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i], CultureInfo.InvariantCulture, out parsed[i]))
                return null;
        }
        return parsed;
    }

    private int ComponentAt(int index) => index < Length ? ValueList[index] : 0;
}
