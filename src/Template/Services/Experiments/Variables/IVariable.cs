namespace Template;

/// <summary>An experiment variable as an experiment sees it: a value that is replaced by text.</summary>
public interface IVariable
{
    string StringValue { get; }

    /// <summary>Takes and stores a value; false, with nothing changed, when the text does not parse.</summary>
    bool Set(string? stringValue);

    /// <summary>Forgets the stored value and returns to the default.</summary>
    void Clear();
}

/// <summary>An experiment variable as the code that it tunes sees it.</summary>
public interface IVariable<T>
{
    event Action? ValueHasChanged;

    T Value { get; }
    string Id { get; }

    /// <summary>Whether a value matches the current one.</summary>
    bool Compare(T value);
}
