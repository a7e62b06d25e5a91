using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// What the light reaches first, over the part of the world that one camera sees. The host keeps the depths in two
/// layers, so that a rolling ball does not make it draw the board's shadows again.
/// </summary>
public sealed class ShadowMap : Asset
{
    /// <summary>The map's width and height in texels.</summary>
    public const int Side = 512;

    // A small board would get finer texels, and with them harder shadows, than a large one.
    private const float LeastWidth = 16;
    private const float Margin = 1.15f;
    private const float LoosestFit = 1.7f;
    private const float DepthMargin = 20;

    // How far beyond a receiver's own texels its look-ups may reach: a texel off the surface, and the filter around that.
    private const float LookUpReach = 3;

    // The outermost texels stay empty, so that whatever lies beyond the map is lit.
    private static readonly Rect usable = new(1, 1, Side - 2, Side - 2);

    private Matrix4x4 toLight;
    private Bounds region;
    private Rect? lastMoving;
    private int? lastFrame;

    /// <summary>From the world to the map's clip space, with depth from 0 nearest the light to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The width of a texel in the world.</summary>
    public float TexelSize => region.Size.X / Side;

    /// <summary>The casters that stand still.</summary>
    public ShadowLayer Still { get; } = new();

    /// <summary>A copy of <see cref="Still"/> with the moving casters added; the layer that surfaces are shaded by.</summary>
    public ShadowLayer Moving { get; } = new();

    /// <summary>Works out what to draw in this frame; false when no shadow can fall in view.</summary>
    internal bool Update(Camera camera, Light light, Bounds receivers, List<Drawable> candidates)
    {
        Still.Clear();
        Moving.Clear();
        var casters = CollectionsMarshal.AsSpan(candidates);
        var facing = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(light.Transform.Rotation));
        if (Needed(Seen(camera, receivers, facing), casters, facing) is not { } needed)
            return false;

        // A map that missed a frame has missed that frame's changes too.
        if (lastFrame != Time.FrameCount - 1 || facing != toLight || !Suits(needed))
            Fit(needed, facing);
        lastFrame = Time.FrameCount;

        foreach (var change in Batcher.StillShadowChanges)
            Still.MarkStale(TexelsOf(change));
        foreach (ref var caster in casters)
        {
            var texels = TexelsOf(caster.Bounds);
            if (caster.IsRestless && !texels.IsEmpty)
            {
                Moving.MarkStale(texels);
                Moving.Casters.Add(caster.Call);
            }
            else if (!texels.IsEmpty && Still.Stale?.Overlaps(texels) == true)
            {
                Still.Casters.Add(caster.Call);
            }
        }

        (lastMoving, var left) = (Moving.Stale, lastMoving);
        Moving.MarkStale(left);
        Moving.MarkStale(Still.Stale);
        return true;
    }

    /// <summary>
    /// Whether a receiver within these bounds may look up texels in which <see cref="Moving"/> differs from
    /// <see cref="Still"/> in this frame. Outside its stale texels the moving layer is a copy of the still one, so a
    /// receiver that cannot is shaded alike by either.
    /// </summary>
    internal bool MayReadMoving(Bounds receiver) =>
        Moving.Stale is { } stale && stale.Overlaps(TexelsOf(receiver, LookUpReach));

    private static Rect Across(Bounds box) => new(box.Min.XY, box.Size.XY);

    /// <summary>What the camera sees between the lowest and the highest receiver, as the light sees it.</summary>
    private static Rect Seen(Camera camera, Bounds receivers, Matrix4x4 facing)
    {
        Rect? seen = null;
        for (var corner = 0; corner < 4; corner++)
        {
            var near = camera.ViewportToWorld(new Vector3(corner % 2, corner / 2, camera.NearPlane));
            var far = camera.ViewportToWorld(new Vector3(corner % 2, corner / 2, camera.FarPlane));
            var rise = far.Y - near.Y;
            // A corner that never comes down or up to the receivers, as above a horizon, counts from end to end.
            var (low, high) = ((receivers.Min.Y - near.Y) / rise, (receivers.Max.Y - near.Y) / rise);
            if (!float.IsFinite(low + high) || (low < 0 && high < 0))
                (low, high) = (0, 1);

            foreach (var along in (ReadOnlySpan<float>)[low, high])
            {
                var point = new Rect(Vector3.Transform(Vector3.LerpClamped(near, far, along), facing).XY, Vector2.Zero);
                seen = seen?.Union(point) ?? point;
            }
        }
        return seen.GetValueOrDefault();
    }

    /// <summary>The box, as the light sees it, around those parts of the casters whose shadows may be in view.</summary>
    private static Bounds? Needed(Rect seen, ReadOnlySpan<Drawable> casters, Matrix4x4 facing)
    {
        Bounds? needed = null;
        foreach (ref readonly var caster in casters)
        {
            var box = caster.Bounds.Transformed(facing);
            if (seen.Intersect(Across(box)) is not { IsEmpty: false } common)
                continue;

            var part = Bounds.FromCorners(common.Min.WithZ(box.Min.Z), common.Max.WithZ(box.Max.Z));
            needed = needed?.Including(part) ?? part;
        }
        return needed;
    }

    private static float WidthFor(Bounds needed) => Math.Max(Math.Max(needed.Size.X, needed.Size.Y), LeastWidth);

    private bool Suits(Bounds needed) =>
        region.Contains(needed.Min) && region.Contains(needed.Max) && region.Size.X <= WidthFor(needed) * LoosestFit;

    private void Fit(Bounds needed, Matrix4x4 facing)
    {
        // Widths come in steps and the map moves by whole texels, so that edges do not crawl when the camera moves.
        var width = MathF.Pow(Margin, MathF.Ceiling(MathF.Log(WidthFor(needed), Margin)) + 1);
        var texel = width / Side;
        var centre = (Vector2.Round(needed.Centre.XY / texel) * texel).WithZ(needed.Centre.Z);
        region = new Bounds(centre, new Vector3(width, width, needed.Size.Z + 2 * DepthMargin));
        toLight = facing;

        var (min, max) = (region.Min, region.Max);
        ViewProjection =
            facing * Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z);
        Still.MarkStale(usable);
    }

    private Rect TexelsOf(Bounds bounds, float margin = 1)
    {
        var box = Across(bounds.Transformed(toLight));
        var (min, max) = ((box.Min - region.Min.XY) / TexelSize, (box.Max - region.Min.XY) / TexelSize);
        var reach = new Vector2(margin);
        return usable.Intersect(Rect.FromCorners(Vector2.Round(min) - reach, Vector2.Round(max) + reach));
    }
}
