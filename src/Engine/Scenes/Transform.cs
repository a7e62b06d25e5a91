namespace Engine.Scenes;

/// <summary>
/// An object's place in the hierarchy and in space. Space is left-handed: +x right, +y up, +z forward.
/// </summary>
public partial class Transform : Component
{
    [Authored]
    private Vector3 localPosition;

    [Authored]
    private Quaternion localRotation = Quaternion.Identity;

    [Authored]
    private Vector3 localScale = Vector3.One;

    // While this is stale, so is that of every descendant.
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    /// <summary>
    /// Raised when the world placement changes for the first time since <see cref="LocalToWorld"/> was last read.
    /// It is for marking caches stale: a handler must not read or change any transform.
    /// </summary>
    public event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The local rotation in degrees, applied about z, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to this transform; approximate below a rotated, unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 LocalToParent => Matrix4x4.Compose(localPosition, localRotation, localScale);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                isStale = false;
            }
            return localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A local displacement in world space: rotated and scaled, but not moved.</summary>
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>A world point in local space. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Unplace((Parent?.InverseTransformPoint(world) ?? world) - localPosition);

    public Vector3 InverseTransformVector(Vector3 world) => Unplace(Parent?.InverseTransformVector(world) ?? world);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Turns about the transform's own axes, by Euler angles in degrees.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(eulerAngles));

    /// <summary>Turns about an axis given in world space.</summary>
    public void RotateAbout(Vector3 worldAxis, float degrees) =>
        Rotation = Quaternion.Normalize(Quaternion.AngleAxis(degrees, worldAxis) * Rotation);

    /// <summary>Points the forward axis at a world point; nothing happens when that is the transform's own.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Quaternion.Look(point - Position, up);
    }

    private Vector3 Unplace(Vector3 offset) => (Quaternion.Conjugate(localRotation) * offset).DivideOrZero(localScale);

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkStale();
    }
}
