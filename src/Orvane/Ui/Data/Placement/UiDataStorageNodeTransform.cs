namespace Orvane.Ui;

/// <summary>
/// A place on the screen, in both directions: its cells say where elements should be, and its instances say where they
/// are. It can follow the instances of another such node.
/// </summary>
public sealed class UiDataStorageNodeTransform : UiDataStorageNode
{
    [Authored]
    public RectangleValue screenRectangle = new();

    [Authored]
    public Vector3Value screenPosition = new();

    [Authored]
    public FloatValue rotation = new();

    /// <summary>How far elements move from their authored place towards the cells' values, from 0 to 1.</summary>
    [Authored]
    public float screenPositionWeight = 1;

    /// <summary>When set, elements are scaled as this camera would show them.</summary>
    public Camera? scaleCamera;
    public Vector3 scaleOffset;
    public float scaleMultiplier;

    private readonly OrderedDictionary<string, Instance> instanceMap = [];
    private UiDataStorageNodeTransform? followTransform;
    private FollowMode followMode;
    private Vector3 followScreenOffset;
    private string? followId;

    /// <summary>Raised whenever an instance reports its place, with its identifier and this node.</summary>
    public event Action<string, UiDataStorageNodeTransform>? registerInstanceEvent;

    /// <summary>Whether the node takes the followed element's rectangle or only its position.</summary>
    public enum FollowMode
    {
        Rectangle,
        Position,
    }

    public bool IsInFollowMode => followTransform is not null;
    public int InstanceCount => instanceMap.Count;
    public bool HasEnabledInstance => TryGetEnabledInstance(out _);

    /// <exception cref="InvalidOperationException">No instance is registered.</exception>
    public Instance FirstInstance => instanceMap.Values.First();
    public bool FirstInstanceEnabled => FirstInstance.enabled;
    public Vector3 FirstInstancePosition => FirstInstance.position;
    public Rect FirstInstanceRectangle => FirstInstance.rectangle;
    public float FirstInstanceRotation => FirstInstance.rotation;

    public bool GetInstanceEnabled(string id) => instanceMap[id].enabled;

    public Vector3 GetInstancePosition(string id) => instanceMap[id].position;

    public Rect GetInstanceRectangle(string id) => instanceMap[id].rectangle;

    public bool TryGetEnabledInstance(out string? id)
    {
        foreach (var (key, instance) in instanceMap)
        {
            id = key;
            if (instance.enabled)
                return true;
        }
        id = null;
        return false;
    }

    /// <summary>Records where an element is. One without an identifier is ignored.</summary>
    public void RegisterInstance(string? id, bool enabled, Vector3 position, Rect rectangle, float screenRotation)
    {
        if (string.IsNullOrEmpty(id))
            return;

        if (!instanceMap.TryGetValue(id, out var instance))
            instanceMap[id] = instance = new Instance();
        (instance.enabled, instance.position, instance.rectangle, instance.rotation) = (
            enabled,
            position,
            rectangle,
            screenRotation
        );
        registerInstanceEvent?.Invoke(id, this);
    }

    public void UnregisterInstance(string? id) => instanceMap.Remove(id ?? "");

    /// <summary>Keeps this node's position or rectangle on an instance of another node: the named one, else its first.</summary>
    public void FollowOtherElement(
        UiDataStorageNodeTransform follow,
        FollowMode mode,
        Vector3 screenOffset = default,
        string? id = null
    )
    {
        UnfollowOtherElement();
        (followTransform, followMode, followScreenOffset, followId) = (follow, mode, screenOffset, id);
        follow.registerInstanceEvent += UpdateFollowOtherElement;
    }

    public void UnfollowOtherElement()
    {
        followTransform?.registerInstanceEvent -= UpdateFollowOtherElement;
        (followTransform, followId) = (null, null);
    }

    public void UpdateFollowOtherElement(string id, UiDataStorageNodeTransform transform)
    {
        if (transform != followTransform)
            throw new InvalidOperationException("Got and event from a transform that isn't being followed");
        if (!string.IsNullOrEmpty(followId) && id != followId)
            return;

        var followed = id == followId ? transform.instanceMap[id] : transform.FirstInstance;
        if (followMode == FollowMode.Position)
            screenPosition.Value = followed.position + followScreenOffset;
        else if (followMode == FollowMode.Rectangle)
            screenRectangle.Value = followed.rectangle.Offset(followScreenOffset.AsVector2());
        else
            throw new ArgumentException($"Cannot update transform in this mode: {followMode}");
    }

    public override void OnShutdown()
    {
        UnfollowOtherElement();
        registerInstanceEvent = null;
        base.OnShutdown();
    }

    /// <summary>Where one element is, in screen space.</summary>
    public sealed class Instance
    {
        public bool enabled;
        public Vector3 position;
        public Rect rectangle;
        public float rotation;
    }
}
