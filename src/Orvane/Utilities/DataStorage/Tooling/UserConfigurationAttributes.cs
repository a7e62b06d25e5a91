namespace Orvane.Configuration;

/// <summary>Offers a member as a setting in authoring tools.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class UserConfigurationDataAttribute(string key, string displayName, int displayPriority) : Attribute
{
    public UserConfigurationDataAttribute(string key, int displayPriority)
        : this(key, key, displayPriority) { }

    public string key { get; } = key;
    public string displayName { get; } = displayName;
    public int displayPriority { get; } = displayPriority;
}

/// <summary>Names the set that some settings belong to.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class UserConfigurationDataSetAttribute(string dataSetName) : Attribute
{
    public string dataSetName { get; } = dataSetName;
}
