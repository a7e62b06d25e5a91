using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Fills a camera's pass with what it sees, in the order to draw it, and brings its shadows up to date.</summary>
internal sealed class PassFiller
{
    private readonly List<Ranked> opaque = [];
    private readonly List<Bounds> opaqueBounds = [];
    private readonly List<Ranked> transparent = [];
    private readonly List<Ranked> grouped = [];
    private readonly List<Drawable> casters = [];
    private readonly Comparison<Ranked> byRank;
    private Frustum frustum;
    private Matrix4x4 view;
    private Bounds? receivers;

    public PassFiller() => byRank = Compare;

    public void Fill(CameraPass pass)
    {
        var camera = pass.Camera;
        view = camera.View;
        frustum = new Frustum(view * camera.Projection);
        receivers = null;

        foreach (var batch in Batcher.Batches)
            if (Layers.Selects(camera.CullingMask, batch.Key.Layer))
                AddOpaque(new Drawable(batch.Bounds, batch.Key.IsRestless, batch), batch.Key.CastsShadows);
        foreach (var piece in Batcher.Singles)
            Add(piece.Renderer, camera, piece.RestlessSince is not null);
        foreach (var renderer in Drawing.Renderers)
            Add(renderer, camera, isRestless: true);

        pass.Shadows =
            pass.Light is { ShadowStrength: > 0 } light
            && receivers is { } lit
            && camera.Shadows.Update(camera, light, lit, casters)
                ? camera.Shadows
                : null;
        casters.Clear();
        pass.ShadedByStill = pass.Shadows is { Still.Stale: null } shadows ? PutStillShadedFirst(shadows) : 0;
        Deliver(opaque, pass.Opaque);
        opaqueBounds.Clear();
        Deliver(transparent, pass.Transparent);
        grouped.Clear();
    }

    /// <summary>
    /// Ranks the opaque things that the still layer of the shadows shades as the moving one would before the rest;
    /// returns how many they are.
    /// </summary>
    private int PutStillShadedFirst(ShadowMap shadows)
    {
        var count = 0;
        foreach (ref var entry in CollectionsMarshal.AsSpan(opaque))
        {
            if (shadows.MayReadMoving(opaqueBounds[(int)entry.Rank.Tie]))
                entry = entry with { Rank = entry.Rank with { Order = 1 } };
            else
                count++;
        }
        return count;
    }

    private void Deliver(List<Ranked> ranked, List<DrawCall> calls)
    {
        ranked.Sort(byRank);
        calls.Clear();
        foreach (ref var entry in CollectionsMarshal.AsSpan(ranked))
            calls.Add(entry.Call);
        ranked.Clear();
    }

    private int Compare(Ranked a, Ranked b)
    {
        var order = a.Rank.CompareTo(b.Rank);
        return order == 0 && (a.Within, b.Within) is ({ } i, { } j) ? Compare(grouped[i], grouped[j]) : order;
    }

    private static DrawCall? Ask(Renderer renderer, Camera camera)
    {
        try
        {
            return renderer.Draw(camera);
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
            return null;
        }
    }

    private void Add(Renderer renderer, Camera camera, bool isRestless)
    {
        if (
            !Layers.Selects(camera.CullingMask, renderer.SceneObject.Layer)
            || Ask(renderer, camera) is not { Mesh.Indices.IsEmpty: false } call
        )
            return;

        var bounds = call.Mesh.Bounds.Transformed(call.Transform);
        if (call.Material.Blend == Blend.Opaque)
            AddOpaque(new Drawable(bounds, isRestless, null, call), renderer.CastsShadows);
        else if (frustum.MaySee(bounds) && !IsClear(call.Material))
            transparent.Add(RankSeeThrough(renderer, call, bounds.Centre));
    }

    /// <summary>
    /// Whether a see-through material would change no pixel: the standard shaders multiply each pixel's alpha by the
    /// material's colour's, and a clear one, such as a ripple's between its showings, gives nothing to blend.
    /// </summary>
    private static bool IsClear(Material material) =>
        material.Colour.A <= 0
        && (material.Shader == Shader.Lit || material.Shader == Shader.Unlit || material.Shader == Shader.SplitAlpha);

    private Ranked RankSeeThrough(Renderer renderer, in DrawCall call, Vector3 centre)
    {
        var ranked = new Ranked(call, (renderer.SortOrder, -Vector3.Transform(centre, view).Z, renderer.Arrival));
        var group = SortingGroup.Around(renderer.Transform);
        for (; group is not null; group = SortingGroup.Around(group.Transform.Parent))
        {
            var rank = (group.SortOrder, -Vector3.Transform(group.Transform.Position, view).Z, group.Arrival);
            grouped.Add(ranked);
            ranked = new Ranked(call, rank, Within: grouped.Count - 1);
        }
        return ranked;
    }

    private void AddOpaque(in Drawable drawable, bool castsShadows)
    {
        if (castsShadows)
            casters.Add(drawable);
        if (!frustum.MaySee(drawable.Bounds))
            return;

        receivers = receivers?.Including(drawable.Bounds) ?? drawable.Bounds;
        // Near things go first, so that what they hide is never shaded. Going by the far end puts the ground last.
        opaque.Add(new Ranked(drawable.Call, (0, drawable.Bounds.Transformed(view).Max.Z, opaque.Count)));
        opaqueBounds.Add(drawable.Bounds);
    }

    // A member of a sorting group has the group's rank, and Within is the index of its own among the grouped.
    private readonly record struct Ranked(
        DrawCall Call,
        (int Order, float Distance, long Tie) Rank,
        int? Within = null
    );
}
