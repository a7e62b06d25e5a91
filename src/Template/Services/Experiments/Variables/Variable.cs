using System.Globalization;

namespace Template;

/// <summary>A named tuning value that starts at a default and that an experiment can replace.</summary>
public abstract class Variable<T> : IVariable, IVariable<T>
{
    public const int MaximumIdLength = 12;

    /// <summary>Makes the variable and registers it with its manager.</summary>
    /// <param name="manager">The owner.</param>
    /// <param name="id">The name, which no other variable of the owner may have.</param>
    /// <param name="defaultValue">The value until one is set.</param>
    /// <param name="useStoredValue">True leaves a stored value unread; false starts with it.</param>
    protected Variable(BaseTemplateExperimentManager manager, string id, T defaultValue, bool useStoredValue)
    {
        if (id.Length > MaximumIdLength)
            throw new InvalidOperationException(
                $"Experiment ID: {id}: is too long. Maximum id length is {MaximumIdLength}"
            );

        Manager = manager;
        Id = id;
        Value = Default = defaultValue;
        if (!useStoredValue && HasStoredValue)
            SetValue(StoredValueString);
        manager.Register(id, this);
    }

    public event Action? ValueHasChanged;

    public BaseTemplateExperimentManager Manager { get; }
    public T Value { get; private set; }
    public string Id { get; }
    public T Default { get; }
    public string StringValue => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";
    public bool HasStoredValue => !string.IsNullOrEmpty(StoredValueString);

    private string PlayerPreferencesKey => "StoredExperiments" + Id;
    private string StoredValueString => Manager.SaveGameManager.GetString(PlayerPreferencesKey);

    public virtual bool Compare(T value) => Holds(value);

    public bool Set(string? stringValue)
    {
        var previous = Value;
        if (!SetValue(stringValue))
            return false;

        Manager.SaveGameManager.SetString(PlayerPreferencesKey, stringValue);
        AnnounceChangeFrom(previous);
        return true;
    }

    public void Clear()
    {
        var previous = Value;
        Manager.SaveGameManager.DeleteKey(PlayerPreferencesKey);
        Value = Default;
        AnnounceChangeFrom(previous);
    }

    protected abstract bool TryParse(string text, out T value);

    private bool SetValue(string? stringValue)
    {
        if (stringValue is null || !TryParse(stringValue, out var value))
            return false;

        Value = value;
        return true;
    }

    private bool Holds(T value) => EqualityComparer<T>.Default.Equals(value, Value);

    private void AnnounceChangeFrom(T previous)
    {
        if (!Holds(previous))
            ValueHasChanged?.Invoke();
    }
}
