namespace Authoring;

/// <summary>A piece of scenery that stands on the origin with its front towards -z.</summary>
/// <param name="Mesh">Its model.</param>
/// <param name="Lean">
/// How readily it leans back. The camera looks almost straight down, so tall things must lean to show their fronts;
/// 0 suits what lies on the ground.
/// </param>
internal readonly record struct Prop(Mesh Mesh, float Lean = 1)
{
    public static implicit operator Prop(Mesh mesh) => new(mesh);

    /// <summary>Scales the prop, turns it and then leans it back by its share of an angle.</summary>
    public Matrix4x4 Pose(float scale, float yaw, float lean) =>
        Matrix4x4.Compose(default, Quaternion.Euler(lean * Lean, 0, 0) * Quaternion.Euler(0, yaw, 0), new(scale));
}
