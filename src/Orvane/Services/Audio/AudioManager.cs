namespace Orvane.AudioManagement;

/// <summary>The sound service: it plays sounds and music, and owns the mixers and the mute switches.</summary>
public partial class AudioManager : Manager
{
    [DebugLogging.Category]
    public const string logCategory = "AudioManager";

    private static AudioManager? instance;

    private readonly Dictionary<string, List<AudioSourceHandle>> cachedAudioHandles = [];
    private readonly List<IAudioHandle> handles = [];
    private Transform? cachedAudioParent;
    private AssetManager assetManager = null!;

    static AudioManager() => RunState.OnReset(() => (instance, internalMuteReasonsByCategory) = (null, null));

    /// <summary>Plays a sound on a new object, once its clip has arrived and the delay has passed.</summary>
    public IAudioHandle PlayAudioClip(AudioClipProperties properties, float delay = 0) =>
        PlayAudioClip(Routed(properties), HierarchyHelper.CreateSceneObject(properties.clipName), delay);

    /// <summary>Plays a sound on an object's source, which is added if it has none.</summary>
    public IAudioHandle PlayAudioClip(AudioClipProperties properties, SceneObject? parent, float delay = 0) =>
        Track(AudioSourceHandle.Create(assetManager, Routed(properties), parent, delay, playOnLoad: true));

    public IAudioHandle PlayAudioClip(AudioClipProperties properties, IComponentLocator? parent, float delay = 0) =>
        Track(AudioSourceHandle.Create(assetManager, Routed(properties), parent, delay, playOnLoad: true));

    /// <summary>Plays a sound on a new object, taking its clip from a cache at once.</summary>
    public IAudioHandle PlayAudioClip(
        IAssetCacheQuerying assetCacheQuerying,
        AudioClipProperties properties,
        float delay = 0
    ) =>
        PlayAudioClip(
            assetCacheQuerying,
            Routed(properties),
            HierarchyHelper.CreateSceneObject(properties.clipName),
            delay
        );

    public IAudioHandle PlayAudioClip(
        IAssetCacheQuerying assetCacheQuerying,
        AudioClipProperties properties,
        SceneObject? parent,
        float delay = 0
    ) => Track(AudioSourceHandle.Create(assetCacheQuerying, Routed(properties), parent, delay, playOnLoad: true));

    public IAudioHandle PlayAudioClip(
        IAssetCacheQuerying assetCacheQuerying,
        AudioClipProperties properties,
        IComponentLocator? parent,
        float delay = 0
    ) => Track(AudioSourceHandle.Create(assetCacheQuerying, Routed(properties), parent, delay, playOnLoad: true));

    /// <summary>Adds sounds to a clip's pool. They go through the properties' own mixer group, or through none.</summary>
    public void CacheClip(AudioClipProperties properties, int numberOfInstances)
    {
        if (!cachedAudioHandles.TryGetValue(properties.clipName, out var pool))
            cachedAudioHandles.Add(properties.clipName, pool = []);

        for (var i = 0; i < numberOfInstances; i++)
        {
            var parent = HierarchyHelper.CreateSceneObject($"CachedAudio_{properties.clipName}_{i}", cachedAudioParent);
            pool.Add(AudioSourceHandle.Create(assetManager, properties, parent, delay: 0, playOnLoad: false));
        }
    }

    /// <summary>Plays the first idle sound of a clip's pool; null when all are playing.</summary>
    public IAudioHandle? PlayCachedClip(string clipName, float delay = 0)
    {
        var idle = cachedAudioHandles[clipName].Find(handle => !handle.IsPlaying);
        idle?.Play(delay);
        return idle;
    }

    /// <summary>Ends every pooled sound and starts with no pools.</summary>
    public void WipeCache()
    {
        var pooled = cachedAudioHandles.Values.SelectMany(pool => pool).ToList();
        cachedAudioHandles.Clear();
        pooled.ForEach(handle => handle.Dispose());
        HierarchyHelper.Destroy(cachedAudioParent?.SceneObject);

        cachedAudioParent = HierarchyHelper.CreateSceneObject("CachedAudio", Transform).Transform;
        cachedAudioParent.LocalPosition = Vector3.Zero;
    }

    public override UpdateState OnUpdate()
    {
        UpdateMixerParameters();
        return UpdateState.Updating;
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        instance = this;
        assetManager = Initialiser.AcquireManager<AssetManager>();
        WipeCache();
        Listen<NotificationPlayAudioClip>(this, OnNotificationPlayAudioClip);
        RegisterForUpdate(UpdateType.Update);
    }

    protected override void OnLoadSceneAssets(AssetManager.IHandle parentHandle)
    {
        base.OnLoadSceneAssets(parentHandle);
        LoadAndCacheAudioMixers(parentHandle);
    }

    protected override void OnShutdown()
    {
        // The next scene's service may have taken over already.
        if (instance == this)
            instance = null;
        base.OnShutdown();
    }

    protected virtual void OnNotificationPlayAudioClip(NotificationPlayAudioClip notification)
    {
        if (notification.parent.IsAlive())
            PlayAudioClip(notification.properties, notification.parent, notification.delay);
        else
            PlayAudioClip(notification.properties, notification.delay);
    }

    private AudioClipProperties Routed(AudioClipProperties properties)
    {
        properties.audioMixerGroup = GetSfxMixerGroup(properties);
        return properties;
    }

    private AudioSourceHandle Track(AudioSourceHandle handle)
    {
        handle.onCancel += OnHandleCancelled;
        handle.onComplete += OnHandleCompleted;
        handles.Add(handle);
        return handle;
    }

    private void OnHandleCancelled(IAudioHandle handle) => handles.Remove(handle);

    private void OnHandleCompleted(IAudioHandle handle) => handles.Remove(handle);
}
