namespace Template;

/// <summary>Groups of players, with no service behind them: none can be joined or left.</summary>
public sealed class GroupsManager : Manager
{
    /// <summary>Makes up names in the game's own style.</summary>
    public interface INameProvider
    {
        string GeneratePlayerName();

        string GenerateGroupName();

        string TagName(string name);
    }

    /// <summary>Without groups nothing asks for names, so the provider is not kept.</summary>
    public void RegisterNameProvider(INameProvider provider) { }

    /// <inheritdoc cref="RegisterNameProvider"/>
    public void UnregisterNameProvider() { }

    /// <summary>False: nothing was started, and no callback follows.</summary>
    public bool JoinGroup(string groupShorthand, bool joinRequirementsMet, Action<bool>? onComplete) => false;

    /// <inheritdoc cref="JoinGroup"/>
    public bool LeaveGroup(Action<bool>? onComplete) => false;

    /// <summary>One player of a group.</summary>
    public sealed record Member(string Id, string Name);
}
