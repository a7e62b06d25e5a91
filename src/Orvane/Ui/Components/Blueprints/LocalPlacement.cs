namespace Orvane.Ui;

/// <summary>Where an object stands in its parent, kept apart from it so that the object may go. A UI element's is from its anchors.</summary>
public readonly record struct LocalPlacement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPlacement Of(Transform source) =>
        new(
            (source as RectTransform)?.AnchoredPosition.WithZ(source.LocalPosition.Z) ?? source.LocalPosition,
            source.LocalRotation,
            source.LocalScale
        );

    /// <summary>Makes an object the child of a parent, and gives it this placement there.</summary>
    public void Attach(Transform target, Transform? parent)
    {
        target.SetParent(parent, keepWorldPlacement: false);
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = this;
        (target as RectTransform)?.AnchoredPosition = Position.XY;
    }
}
