namespace Engine.Ui;

/// <summary>Keeps at most one of the enabled toggles that name it on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly Roster<Toggle> members = new();

    /// <summary>Whether the toggle that is on can be turned off, leaving none.</summary>
    [Authored]
    public bool AllowSwitchOff { get; set; }

    /// <summary>The toggle that is on.</summary>
    public Toggle? Chosen => FindOn(except: null);

    internal void Join(Toggle toggle)
    {
        members.Add(toggle);
        if (toggle.IsOn && Enabled)
            TurnOffAllBut(toggle);
    }

    internal void Leave(Toggle toggle) => members.Remove(toggle);

    internal bool DependsOn(Toggle toggle) => !AllowSwitchOff && FindOn(except: toggle) is null;

    internal void TurnOffAllBut(Toggle? kept)
    {
        foreach (var member in members)
            if (member != kept)
                member.IsOn = false;
    }

    private Toggle? FindOn(Toggle? except)
    {
        foreach (var member in members)
            if (member.IsOn && member != except)
                return member;
        return null;
    }
}
