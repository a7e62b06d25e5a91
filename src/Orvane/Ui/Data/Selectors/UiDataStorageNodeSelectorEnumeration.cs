namespace Orvane.Ui;

/// <summary>Selects by a value of an enumeration.</summary>
public abstract class UiDataStorageNodeSelectorEnumeration<TEnumeration> : UiDataStorageNodeSelector
    where TEnumeration : struct, Enum
{
    /// <summary>The state to begin in; once running, use <see cref="CurrentState"/>.</summary>
    [Authored]
    public TEnumeration state;

    private string? cachedStateString;

    public override string[] StateStringList => Enum.GetNames<TEnumeration>();

    public override string? CurrentStateString
    {
        get => cachedStateString ??= state.ToString();
        set => throw new InvalidOperationException("Set the state with 'CurrentState'");
    }

    public TEnumeration CurrentState
    {
        get => state;
        set
        {
            if (!EqualityComparer<TEnumeration>.Default.Equals(value, state))
            {
                state = value;
                var name = cachedStateString = value.ToString();
                OnStateChangeStarted(name);
                OnStateChangeEnded(name);
            }
            StateSet();
        }
    }

    /// <exception cref="ArgumentException">The text is not the name of a state; a number is not a name.</exception>
    public TEnumeration GetState(string stateString) =>
        Enum.IsDefined(typeof(TEnumeration), stateString)
            ? Enum.Parse<TEnumeration>(stateString)
            : throw new ArgumentException($"No state of {typeof(TEnumeration).Name} is named '{stateString}'.");
}
