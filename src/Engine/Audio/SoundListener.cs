namespace Engine.Audio;

/// <summary>The player's ears. The one that has been enabled longest hears; without any, nothing is heard.</summary>
public sealed class SoundListener : Component
{
    private static readonly Roster<SoundListener> listeners = new();

    static SoundListener() =>
        RunState.OnReset(() =>
        {
            listeners.Clear();
            Volume = 1;
        });

    /// <summary>Scales everything that is heard, from 0 to 1.</summary>
    public static float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public static SoundListener? Current
    {
        get
        {
            using var walk = listeners.GetEnumerator();
            return walk.MoveNext() ? walk.Current : null;
        }
    }

    protected override void OnEnable() => listeners.Add(this);

    protected override void OnDisable() => listeners.Remove(this);
}
