namespace Orvane.Ui;

/// <summary>
/// Moves and turns its object from its authored place towards its node's, as far as the node's weight says, and tells
/// the node where the object has ended up.
/// </summary>
public abstract class UiBaseTransformPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeTransform? transformData;

    [Authored]
    public bool ignoreMovement;

    [Authored]
    public bool ignoreRotation;

    /// <summary>The name under which the node knows this object's place; without one it is not told.</summary>
    [Authored]
    public string id = "";

    /// <summary>Reshapes the scale that the node's scale camera calls for.</summary>
    [Authored]
    public Curve? scaleCurve;

    /// <summary>Whether to refresh a second time late in the frame, when other things have moved.</summary>
    [Authored]
    public bool lateRefresh = true;

    protected Vector3Value screenPosition = null!;
    protected FloatValue rotation = null!;

    public override UiDataStorageNode? Node => transformData;

    protected virtual Vector3 DefaultScreenPosition => Transform.Position;
    protected virtual float DefaultRotation => Transform.EulerAngles.Z;
    protected virtual bool UsesPosition => !string.IsNullOrEmpty(id);

    protected virtual Vector3 CurrentScreenPosition
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    protected abstract Rect CurrentScreenRectangle { get; set; }

    protected virtual float CurrentRotation
    {
        get => Transform.EulerAngles.Z;
        set => Transform.EulerAngles = Transform.EulerAngles with { Z = value };
    }

    protected virtual float Weight => transformData!.screenPositionWeight;

    public override void Register(UiDataStorageNode? node) => transformData = (UiDataStorageNodeTransform?)node;

    public override UpdateState OnLateUpdate()
    {
        RefreshTransform();
        return UpdateState.Updating;
    }

    protected abstract void RefreshTransform();

    /// <summary>Places the object, if changes are allowed, and reports its place either way.</summary>
    protected void RefreshTransform(bool allowChanges)
    {
        var weight = Scalar.Clamp01(Weight);
        if (allowChanges && !ignoreRotation)
            CurrentRotation = float.Lerp(rotation.Default, rotation.Value, weight);
        if (allowChanges && !ignoreMovement)
        {
            CurrentScreenPosition = screenPosition.Default + (screenPosition.Value - screenPosition.Default) * weight;
            if (transformData!.scaleCamera.OrNull() is { } camera)
                Transform.LocalScale = new Vector2(ScaleSeenBy(camera, transformData)).WithZ(1);
        }
        ReportPlace(enabled: true);
    }

    protected override bool Setup()
    {
        if (transformData is null)
            return false;

        screenPosition = new(transformData.screenPosition, DefaultScreenPosition);
        rotation = new(transformData.rotation, DefaultRotation);
        return true;
    }

    protected override void Refresh() => RefreshTransform();

    protected override void OnAnimate()
    {
        screenPosition.UpdateDefault(DefaultScreenPosition);
        rotation.UpdateDefault(DefaultRotation);
    }

    protected override void RegisterForUpdate()
    {
        base.RegisterForUpdate();
        if (lateRefresh)
            RegisterForUpdate(UpdateType.LateUpdate);
    }

    protected override void UnregisterForUpdate()
    {
        base.UnregisterForUpdate();
        if (IsRegisteredForUpdate(UpdateType.LateUpdate))
            UnregisterForUpdate(UpdateType.LateUpdate);
    }

    protected override void OnDisable()
    {
        if (WasSetup)
            ReportPlace(enabled: false);
        base.OnDisable();
    }

    protected override void Shutdown() => transformData?.UnregisterInstance(id);

    private float ScaleSeenBy(Camera camera, UiDataStorageNodeTransform node)
    {
        var at = screenPosition.Value;
        var factor = 1 / Vector3.Distance(camera.ScreenToWorld(at), camera.ScreenToWorld(at + node.scaleOffset));
        var scale = node.scaleMultiplier * (scaleCurve is { Keys.Count: > 0 } ? scaleCurve.Evaluate(factor) : factor);
        // Two points that meet give an endless factor, and an endless scale would leave the object nowhere to be drawn.
        return float.IsFinite(scale) ? scale : 1;
    }

    private void ReportPlace(bool enabled) =>
        transformData?.RegisterInstance(id, enabled, CurrentScreenPosition, CurrentScreenRectangle, CurrentRotation);
}
