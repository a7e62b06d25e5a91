using Game;

namespace Authoring;

/// <summary>One of the environments that frame the board: its ground, its light and the props at either end.</summary>
internal abstract class World
{
    /// <summary>How far flat things lie above what is beneath them.</summary>
    public const float Lift = 0.02f;

    /// <summary>The two shades in which the ground is banded.</summary>
    public abstract (Colour Even, Colour Odd) Shades { get; }

    protected abstract Decorations.DecorationNames Name { get; }
    protected abstract Colour Sunlight { get; }

    /// <summary>The worlds in the order in which they are played.</summary>
    public static World[] All() => [new Candy(), new Desert(), new Football(), new Forest(), new Snow()];

    /// <summary>Gives the controller every world. The first one's light is on, and shines on the water too.</summary>
    public static void Supply(LevelController controller)
    {
        var (worlds, surface) = (All(), Surface());
        controller.m_TopDecorations = Array.ConvertAll(worlds, world => End(world, "Top", 1, world.Top));
        controller.m_BottomDecorations = Array.ConvertAll(worlds, world => End(world, "Bottom", -1, world.Bottom));
        controller.m_GroundDecorations = Array.ConvertAll(
            worlds,
            world => new MeshRecipe(world.Ground).Drawn($"{world.Name} Ground", surface, castsShadows: false)
        );
        controller.allLights = [.. worlds.Select(world => world.Sun())];
        controller.m_MineralWalls = new()
        {
            Colour = Colour.Hex("#00AEFD"),
            Lit = Colour.Hex("#C8C8C8"),
            Shaded = Colour.Hex("#005AFF"),
        };
        controller.m_PlainWalls = new()
        {
            Colour = Colour.White,
            Lit = Colour.White,
            Shaded = Colour.Black,
        };
        controller.SceneObject.Holding(controller.allLights.Select(light => light.SceneObject));

        SceneObject End(World world, string name, int side, Func<Verge, Verge> dress) =>
            new MeshRecipe(() => dress(new Verge(side)).Mesh).Drawn($"{world.Name} {name}", surface);
    }

    /// <summary>What all scenery is made of; the colours are in the meshes.</summary>
    public static Material Surface()
    {
        var surface = Materials.Matt(Colour.White);
        surface.SetColour(Material.ShadeTint, Colour.Hex("#7573B0"));
        return surface;
    }

    /// <summary>The props that line the level map's path, tall and low by turns.</summary>
    public abstract Prop[] Landmarks();

    /// <summary>Strews a rectangle of ground with flat little things, the same ones every time.</summary>
    public Mesh Strewn(Rect area)
    {
        const float spacing = 2.3f;
        var (specks, random, litter) = (Specks(), new Random((int)area.Min.Y), new Mesh());
        for (var z = area.Min.Y; z < area.Max.Y; z += spacing)
        for (var x = area.Min.X; x < area.Max.X; x += spacing)
            litter.Plus(
                specks[random.Next(specks.Length)],
                at: new(x + random.NextSingle() * 1.6f, Lift / 2, z + random.NextSingle() * 1.6f),
                turned: new(0, SpeckTurn * (random.NextSingle() - 0.5f), 0)
            );
        return litter;
    }

    /// <summary>The range of degrees by which specks are turned.</summary>
    protected virtual float SpeckTurn => 360;

    protected abstract Mesh[] Specks();

    /// <summary>How far the ground's bands are pushed along z at an x.</summary>
    protected abstract float Sway(float x, int band);

    protected abstract Verge Top(Verge verge);

    protected abstract Verge Bottom(Verge verge);

    // It reaches far enough north for the next level, which waits there during a transition.
    private Mesh Ground() =>
        Terrain
            .Bands(first: -9, count: 31, band => band % 2 == 0 ? Shades.Even : Shades.Odd, Sway)
            .Plus(Strewn(new Rect(-11.5f, -17, 23, 38)));

    private Light Sun() =>
        Make($"{Name} Sun")
            .Turned(pitch: 62, yaw: 70)
            .AddComponent(
                new Light
                {
                    Colour = Sunlight,
                    ShadowStrength = 0.7f,
                    Enabled = Name == Decorations.DecorationNames.Candy,
                }
            );
}
