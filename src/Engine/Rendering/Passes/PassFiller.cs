using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Fills a camera's pass with what it sees, in the order to draw it, and brings its shadows up to date.</summary>
internal sealed class PassFiller
{
    private readonly List<Ranked> opaque = [];
    private readonly List<Ranked> transparent = [];
    private readonly List<Drawable> casters = [];
    private Frustum frustum;
    private Matrix4x4 view;
    private Bounds? receivers;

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

        Deliver(opaque, pass.Opaque);
        Deliver(transparent, pass.Transparent);
        pass.Shadows =
            pass.Light is { ShadowStrength: > 0 } light
            && receivers is { } lit
            && camera.Shadows.Update(camera, light, lit, casters)
                ? camera.Shadows
                : null;
        casters.Clear();
    }

    private static void Deliver(List<Ranked> ranked, List<DrawCall> calls)
    {
        ranked.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        calls.Clear();
        foreach (ref var entry in CollectionsMarshal.AsSpan(ranked))
            calls.Add(entry.Call);
        ranked.Clear();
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
        else if (frustum.MaySee(bounds))
            transparent.Add(
                new Ranked(call, (renderer.SortOrder, -Vector3.Transform(bounds.Centre, view).Z, renderer.Arrival))
            );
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
    }

    private readonly record struct Ranked(DrawCall Call, (int Order, float Distance, long Tie) Rank);
}
