namespace Engine.Input;

/// <summary>The host's queue of what the player did, oldest first.</summary>
public interface IInputSource
{
    bool TryTake(out InputEvent inputEvent);
}
