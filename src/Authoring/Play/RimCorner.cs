using Game;

namespace Authoring;

/// <summary>Rounds off a piece of the outer wall that finds itself on a corner of the board.</summary>
internal sealed class RimCorner : Component
{
    [Authored]
    public MeshRenderer piece = null!;

    /// <summary>Made for the north-east corner.</summary>
    [Authored]
    public Mesh cornerMesh = null!;

    protected override void OnStart()
    {
        var at = Transform.LocalPosition;
        if (
            FindInParents<Level>() is not { } level
            || MathF.Abs(at.X) < level.Cols / 2f
            || MathF.Abs(at.Z) < level.Rows / 2f
        )
            return;

        piece.Mesh = cornerMesh;
        piece.Transform.Rotation = Quaternion.Euler(0, at.X > 0 ? (at.Z > 0 ? 0 : 90) : (at.Z > 0 ? 270 : 180), 0);
    }
}
