/*
 * Gives the level controller its blueprints for a rail, a rail end and a pushable block. The
 * heights assume a tile whose top is 0.5 above its origin.
 */
using Game;

namespace Authoring;

/// <summary>The blocks that the ball pushes, and the rails that they slide on. Their origin is that of their tile.</summary>
internal static class Blocks
{
    public static void Supply(LevelController controller)
    {
        var steel = Materials.Matt(Colour.Hex("#8C96BE"));
        // The length fits between two rail ends: from 0.22 to 0.78, just inside studs of radius
        // 0.23 on neighbouring tiles.
        var rail = Shapes.Extrusion([new(-0.09f, 0), new(-0.05f, 0.05f), new(0.05f, 0.05f), new(0.09f, 0)], 0.56f);
        var stud = Shapes.Lathe([new(0, 0.08f), new(0.16f, 0.08f), new(0.21f, 0.05f), new(0.23f, 0)]);
        controller.m_RailBlueprint = Make("Rail")
            .With(Mesh(new Mesh().Plus(rail, at: new(0, 0.5f, 0.22f)), steel, castsShadows: false));
        controller.m_RailNodeBlueprint = Make("Rail End")
            .With(Mesh(new Mesh().Plus(stud, at: new(0, 0.5f, 0)), steel, castsShadows: false));

        // The crate spans 0.54 to 1.46 in height; the lid reaches 1.52, so 0.06 of it stands
        // proud.
        var crate = new Mesh()
            .Plus(Shapes.RoundedBox(new(0.92f), 0.16f), at: Vector3.Up, tint: Colour.Hex("#FFC23D"))
            .Plus(
                Shapes.RoundedBox(new(0.54f, 0.16f, 0.54f), 0.07f, steps: 2),
                at: Vector3.Up * 1.44f,
                tint: Colour.Hex("#FFE59A")
            );
        controller.m_MovingBlockBlueprint = Make("Block").With(Mesh(crate, Materials.Glossy(Colour.White, 0.35f)));
    }
}
