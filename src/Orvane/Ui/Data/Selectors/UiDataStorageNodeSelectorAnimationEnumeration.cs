namespace Orvane.Ui;

/// <summary>Selects among animations, with sounds for their starts and ends, and actions for their ends.</summary>
public abstract class UiDataStorageNodeSelectorAnimationEnumeration<TEnumeration>
    : UiDataStorageNodeSelectorEnumeration<TEnumeration>
    where TEnumeration : struct, Enum
{
    private readonly List<Func<TEnumeration, ActionState>> completeActionList = [];

    protected virtual BaseAudio[]? BaseAudioTriggers => null;

    /// <summary>Runs an action whenever a state has been shown, until the action answers that it should stop.</summary>
    public void AddStateCompleteAction(Func<TEnumeration, ActionState> action) => completeActionList.Add(action);

    public void TriggerAudio(BaseAudio.Phase phase, TEnumeration state)
    {
        foreach (var audio in BaseAudioTriggers ?? [])
            if (audio.phase == phase && audio.state.Equals(state))
                audio.clip.Play(Manager);
    }

    public override void OnStateStarted(string stateString)
    {
        base.OnStateStarted(stateString);
        TriggerAudio(BaseAudio.Phase.Started, GetState(stateString));
    }

    public override void OnStateComplete(string stateString)
    {
        base.OnStateComplete(stateString);
        var completed = GetState(stateString);
        var completeActionIterateList = completeActionList.ToArray();
        TriggerAudio(BaseAudio.Phase.Complete, completed);
        foreach (var action in completeActionIterateList)
            if (action(completed) == ActionState.Stop)
                completeActionList.Remove(action);
    }

    public override void OnShutdown()
    {
        completeActionList.Clear();
        base.OnShutdown();
    }

    /// <summary>A sound for one end of one state.</summary>
    public class BaseAudio
    {
        public Phase phase;
        public UiDataStorageNodeAudioClip clip = null!;
        public TEnumeration state;

        /// <summary>Kept with the authored data; the sound plays at once whatever this says.</summary>
        public float delay;

        /// <summary>The ends of a state's animation.</summary>
        public enum Phase
        {
            Started,
            Complete,
        }
    }
}
