namespace Orvane;

/// <summary>Where a debug menu would attach. The game ships without one, so its operations do nothing.</summary>
public sealed class DebugManager : Manager
{
    private const AttributeTargets Entries =
        AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method;

    /// <summary>How an entry of the debug menu behaves.</summary>
    [Flags]
    public enum OptionFlag
    {
        None = 0,
        HideValue = 1,
        UseSubOption = 2,
        CloseWhenPressed = 4,
        QuitWhenPressed = 8,
    }

    public string? Title { get; set; }
    public string? CustomWatermark { get; set; }
    public SceneInitialiser? SceneInitialiser => Initialiser as SceneInitialiser;
    public SaveGameManager? SaveGameManager => SceneInitialiser?.SaveGameManager;

    public static void Quit() { }

    public void RegisterObject(object debugObject, string? debugObjectName = null) { }

    public void UnregisterObject(object debugObject) { }

    public void CompleteReset(bool clearPlayerPrefs) { }

    /// <summary>Marks a member as an entry of the debug menu.</summary>
    [AttributeUsage(Entries)]
    public sealed class OptionAttribute(
        string? optionName = null,
        OptionFlag optionFlags = OptionFlag.None,
        string? optionToggleName = null,
        string? displayFormat = null,
        int order = 0
    ) : Attribute
    {
        public string? Name { get; } = optionName;
        public OptionFlag Flags { get; } = optionFlags;
        public string? ToggleName { get; } = optionToggleName;
        public string? DisplayFormat { get; } = displayFormat;
        public int Order { get; } = order;
    }

    /// <summary>Names the member that lists the values an entry can take.</summary>
    [AttributeUsage(Entries)]
    public sealed class ValuesAttribute(string name) : Attribute
    {
        public string Name { get; } = name;
    }

    /// <summary>Limits the values of a numeric entry.</summary>
    [AttributeUsage(Entries)]
    public sealed class RangeAttribute(float minimum, float maximum) : Attribute
    {
        public float Minimum { get; } = minimum;
        public float Maximum { get; } = maximum;
    }

    /// <summary>Has an entry edited as text.</summary>
    [AttributeUsage(Entries)]
    public sealed class EditFieldAttribute(string title, int maximumCharacters) : Attribute
    {
        public string Title { get; } = title;
        public int MaximumCharacters { get; } = maximumCharacters;
    }
}
