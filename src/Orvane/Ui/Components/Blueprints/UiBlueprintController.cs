namespace Orvane.Ui;

/// <summary>
/// Drives a blueprint's instance that has no populators of its own: it pairs the instance's parts with a node's records by
/// name, once, and from then on copies the records' values into them.
/// </summary>
public sealed partial class UiBlueprintController
{
    private readonly Dictionary<RichText, UiDataStorageNodeTextCommon> dataTextMap = [];
    private readonly Dictionary<RichText, string> localisedTextMap = [];
    private readonly Dictionary<Button, UiPopulator.BooleanValue> buttonEnabledMap = [];
    private readonly Dictionary<SceneObjectDisabler, UiPopulator.BooleanValue> sceneObjectEnabledMap = [];
    private readonly Dictionary<SceneObjectDisabler, IDisposable> sceneObjectDisablerMap = [];
    private readonly Dictionary<string, UiPopulator.FloatValue> animatorProgressValueMap = [];
    private readonly Dictionary<string, UiPopulator.IntegerValue> animatorIndexValueMap = [];
    private readonly Dictionary<string, UiPopulator.IntegerValue> animatorCountValueMap = [];
    private readonly Dictionary<string, UiPopulator.BooleanValue> animatorEnableValueMap = [];
    private readonly Dictionary<OrvaneImage, UiPopulator.FloatValue> progressValueMap = [];
    private readonly Dictionary<Image, UiDataStorageNodeImage> dataImageMap = [];
    private UiDataStorageNodeBlueprint? data;
    private Animator? rootAnimator;
    private Progress? progress;
    private UiBlueprintInstance? instance;
    private UiBlueprintEventHandler? eventHandler;

    public event Action<ClipEvent>? OnAnimationEvent;
    public event Action<UiBlueprintEventHandler.Event>? OnEvent;

    /// <summary>Binds a freshly spawned instance in place of the last. Only its active objects are searched.</summary>
    public void SetupInstance(
        UiDataStorageNodeBlueprint blueprintData,
        SceneObject blueprintInstance,
        Progress? progressEvaluator
    )
    {
        ClearBindings();
        (data, progress) = (blueprintData, progressEvaluator);

        instance = blueprintInstance.GetComponent<UiBlueprintInstance>();
        if (instance is { } script)
        {
            blueprintData.OnInstanceAdded(script);
            script.Initialise(blueprintData);
        }

        eventHandler = blueprintInstance.GetOrAddComponent<UiBlueprintEventHandler>();
        eventHandler.OnAnimationEvent += Relay;
        eventHandler.OnEvent += Relay;
        Bind(blueprintData, blueprintInstance);
    }

    /// <summary>Lets go of the instance, and reports its removal to the node that it was bound to.</summary>
    /// <param name="blueprintData">The node to tell about an instance that was never bound.</param>
    public void ShutdownInstance(UiDataStorageNodeBlueprint? blueprintData)
    {
        var (owner, removed) = (data ?? blueprintData, instance);
        eventHandler?.OnAnimationEvent -= Relay;
        eventHandler?.OnEvent -= Relay;
        ClearBindings();
        owner?.OnInstanceRemoved(removed);
    }

    /// <summary>Applies the bound records. It does nothing while there is no instance.</summary>
    public void Refresh()
    {
        // An instance under another panel's element goes with that panel, unannounced.
        if (eventHandler is { IsDestroyed: true })
            ClearBindings();
        if (data is null)
            return;

        foreach (var (text, node) in dataTextMap)
            if (node.Assigned)
                text.Text = node.Format(node.AssignedText);
        foreach (var (text, key) in localisedTextMap)
            text.Text = data.Format(key);
        if (rootAnimator.IsAlive())
            RefreshParameters(rootAnimator);
        foreach (var (image, fill) in progressValueMap)
            image.fillAmount = progress?.Evaluate(image.fillAmount, fill.Value) ?? fill.Value;
        foreach (var (button, pressEnabled) in buttonEnabledMap)
            button.Interactable = pressEnabled.Value;
        foreach (var (disabler, enabled) in sceneObjectEnabledMap)
            RefreshDisabler(disabler, enabled.Value);
        foreach (var (image, node) in dataImageMap)
            if (node.sprite.Assigned)
                image.Sprite = node.sprite.Value;
    }

    private void RefreshParameters(Animator animator)
    {
        foreach (var (name, fraction) in animatorProgressValueMap)
            animator.SetFloat(name, fraction.Value);
        foreach (var (name, index) in animatorIndexValueMap)
            animator.SetInt(name, index.Value);
        foreach (var (name, count) in animatorCountValueMap)
            animator.SetInt(name, count.Value);
        foreach (var (name, flag) in animatorEnableValueMap)
            animator.SetBool(name, flag.Value);
    }

    private void RefreshDisabler(SceneObjectDisabler disabler, bool enabled)
    {
        if (enabled && sceneObjectDisablerMap.Remove(disabler, out var handle))
            handle.Dispose();
        else if (!enabled && !sceneObjectDisablerMap.ContainsKey(disabler))
            sceneObjectDisablerMap[disabler] = disabler.Disable();
    }

    private void ClearBindings()
    {
        (data, rootAnimator, instance, eventHandler) = (null, null, null, null);
        dataTextMap.Clear();
        localisedTextMap.Clear();
        buttonEnabledMap.Clear();
        sceneObjectEnabledMap.Clear();
        // Not disposed, or the hidden parts of a departing instance would show for its last frame.
        sceneObjectDisablerMap.Clear();
        animatorProgressValueMap.Clear();
        animatorIndexValueMap.Clear();
        animatorCountValueMap.Clear();
        animatorEnableValueMap.Clear();
        progressValueMap.Clear();
        dataImageMap.Clear();
    }

    private void Relay(ClipEvent animationEvent) => OnAnimationEvent?.Invoke(animationEvent);

    private void Relay(UiBlueprintEventHandler.Event value) => OnEvent?.Invoke(value);
}
