/*
 * Carries one sound from the request for its clip to the report of its end. The factories pass
 * through Setup and then either LoadFrom, which waits for the asset manager, or TakeFrom, which
 * has the clip at once. Both lead to OnClipLoaded, which acquires and configures the source and
 * starts it if a delay is pending. While the sound is watched, OnUpdate polls the source, and End
 * stops the watch before it raises the event that fits.
 */
namespace Orvane.AudioManagement;

/// <summary>
/// One sound: it gets its clip, sets up a source on its parent, and watches that source until the sound ends. Without a
/// parent it stays silent and reports nothing.
/// </summary>
public sealed class AudioSourceHandle : EngineAsset, IAudioHandle
{
    private readonly AudioClipProperties properties;
    private readonly Func<SoundSource?> acquireAudioSource;
    private SoundSource? audioSource;

    // The manager is kept until the clip has come, so that a withdrawn load can be made again.
    private AssetManager? clipLoader;
    private IHandle? clipLoad;
    /// <summary>
    /// Null means that the arriving clip is only set up; any number, zero included, means that it
    /// is also played after that many seconds.
    /// </summary>
    private float? delayOnArrival;

    private AudioSourceHandle(AudioClipProperties properties, Func<SoundSource?> acquireAudioSource) =>
        (Name, this.properties, this.acquireAudioSource) = (properties.clipName, properties, acquireAudioSource);

    /// <summary>Gives the source through which a parent plays.</summary>
    public delegate SoundSource AcquireAudioSourceDelegate<in TParent>(TParent parent);

    public event Action<IAudioHandle>? onCancel;
    public event Action<IAudioHandle>? onComplete;

    public bool IsPlaying => audioSource.IsAlive() && audioSource.IsPlaying;

    /// <summary>Whether it will play as soon as its clip arrives.</summary>
    internal bool IsWaitingToPlay => clipLoad is not null && delayOnArrival is not null;

    public static AudioSourceHandle Create(
        AssetManager assetManager,
        AudioClipProperties properties,
        SceneObject? parent,
        float delay,
        bool playOnLoad
    ) => Setup(properties, parent, SourceOf, delay, playOnLoad).LoadFrom(assetManager);

    public static AudioSourceHandle Create(
        AssetManager assetManager,
        AudioClipProperties properties,
        IComponentLocator? parent,
        float delay,
        bool playOnLoad
    ) => Setup(properties, parent, SourceOf, delay, playOnLoad).LoadFrom(assetManager);

    public static AudioSourceHandle Create(
        IAssetCacheQuerying assetCacheQuerying,
        AudioClipProperties properties,
        SceneObject? parent,
        float delay,
        bool playOnLoad
    ) => Setup(properties, parent, SourceOf, delay, playOnLoad).TakeFrom(assetCacheQuerying);

    public static AudioSourceHandle Create(
        IAssetCacheQuerying assetCacheQuerying,
        AudioClipProperties properties,
        IComponentLocator? parent,
        float delay,
        bool playOnLoad
    ) => Setup(properties, parent, SourceOf, delay, playOnLoad).TakeFrom(assetCacheQuerying);

    public void Play(float delay = 0)
    {
        // A loader still held means that the clip has not come. The delay is then only stored, so
        // after Play(2) and Play(0) during one load the sound starts without delay on arrival.
        if (clipLoader is not null)
        {
            delayOnArrival = delay;
            if (clipLoad is null)
                LoadFrom(clipLoader);
        }
        else if (audioSource is not null)
        {
            // A destroyed source is skipped here but still watched, so the next update finds it
            // gone and raises onCancel.
            audioSource.OrNull()?.Play(delay);
            if (!IsRegisteredForUpdate(UpdateType.Update))
                RegisterForUpdate(UpdateType.Update);
        }
    }

    /// <summary>Stops the sound, or withdraws the load of its clip. It can be played again.</summary>
    public bool Cancel()
    {
        // The fields are cleared before the load is cancelled, because that may call
        // OnLoadCancelled, which would otherwise enter Cancel again and report twice.
        var withdrawn = clipLoad;
        (clipLoad, delayOnArrival) = (null, null);
        withdrawn?.Cancel();

        if (audioSource.IsAlive())
        {
            audioSource.Stop();
            if (properties.releaseClipOnCancel)
                audioSource.Clip = null;
        }
        End(onCancel);
        return true;
    }

    public override UpdateState OnUpdate()
    {
        if (IsPlaying)
            return UpdateState.Updating;

        // A source that is alive but no longer playing has played out; one that was destroyed
        // counts as cancelled.
        End(audioSource.IsAlive() ? onComplete : onCancel);
        return UpdateState.Finished;
    }

    public override void Dispose()
    {
        Cancel();
        base.Dispose();
    }

    private static SoundSource SourceOf(SceneObject parent) => parent.GetOrAddComponent<SoundSource>();

    private static SoundSource SourceOf(IComponentLocator parent) => parent.AcquireComponent<SoundSource>();

    private static AudioSourceHandle Setup<TParent>(
        AudioClipProperties properties,
        TParent? parent,
        AcquireAudioSourceDelegate<TParent> acquire,
        float delay,
        bool playOnLoad
    )
        where TParent : class
    {
        return Create(new AudioSourceHandle(properties, Source) { delayOnArrival = playOnLoad ? delay : null });

        // Runs when the clip arrives, not when the handle is made, so a parent destroyed during
        // the load yields no source. A destroyed engine object can still be a non-null reference,
        // hence the second test.
        SoundSource? Source() =>
            parent is null || (parent is EngineObject held && !held.IsAlive()) ? null : acquire(parent);
    }

    private AudioSourceHandle LoadFrom(AssetManager assetManager)
    {
        clipLoader = assetManager;
        clipLoad = assetManager.LoadAsset(
            properties.clipName,
            new DefaultAsynchronousOperation<SoundClip>(OnClipLoaded, error => error.Log(), onCancel: OnLoadCancelled)
        );
        return this;
    }

    private AudioSourceHandle TakeFrom(IAssetCacheQuerying cache)
    {
        // Set-up happens inside the factory call, so with playOnLoad the source has been told to
        // play before the caller gets the handle.
        OnClipLoaded(cache.GetAsset<SoundClip>(properties.clipName));
        return this;
    }

    private void OnLoadCancelled()
    {
        // A load still recorded here was ended by something other than Cancel, so the sound has
        // yet to be cancelled and reported.
        if (clipLoad is not null)
            Cancel();
    }

    private void OnClipLoaded(SoundClip clip)
    {
        (clipLoader, clipLoad) = (null, null);
        audioSource = acquireAudioSource();
        if (audioSource is null)
            return;

        audioSource.Clip = clip;
        audioSource.PlaysOnEnable = properties.playOnAwake;
        audioSource.Loops = properties.looped;
        audioSource.SpatialBlend = properties.spatialBlend;
        audioSource.Volume = properties.volume;
        audioSource.Output = properties.audioMixerGroup;
        // Play starts the source only because the loader was cleared above; otherwise it would
        // just store the delay again.
        if (delayOnArrival is { } delay)
            Play(delay);
    }

    // The watch ends first, so that a subscriber that plays the sound again gets a new one.
    private void End(Action<IAudioHandle>? report)
    {
        if (IsRegisteredForUpdate(UpdateType.Update))
            UnregisterForUpdate(UpdateType.Update);
        report?.Invoke(this);
    }
}
