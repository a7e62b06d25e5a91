using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Draws the engine's draw lists with OpenGL.</summary>
internal sealed class FrameRenderer
{
    private const int MeshIdleFrames = 120;
    private const int TextureIdleFrames = 1800;

    // Pushes sloping faces back by the width of the shadow filter, or they would shade themselves.
    private const float ShadowSlopeBias = 2;
    private const float ShadowBias = 8;

    // Joining copies a draw's vertices in every frame, which costs more than the draw it saves for a large mesh.
    private const int MostVerticesToJoin = 256;

    private static readonly Shader depthOnly = new("Depth");

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new GpuMesh(), MeshIdleFrames);
    private readonly GpuCache<Texture, GpuTexture> textures = new(
        texture => new GpuTexture(texture.Width, texture.Height),
        TextureIdleFrames
    );

    // What these hold exists nowhere else, so they stay for as long as their assets do.
    private readonly GpuCache<RenderTexture, GpuTarget> targets = new(texture => new GpuTarget(texture));
    private readonly GpuCache<SheetTexture, GpuTexture> sheets = new(sheet => new GpuTexture(
        sheet.Width,
        sheet.Height,
        holdsCoverage: sheet.Format == SheetFormat.Coverage
    ));
    private readonly GpuCache<ShadowMap, GpuShadowMap> shadowMaps = new(_ => new GpuShadowMap());
    private readonly GpuCache<DepthTexture, GpuDepths> depthTextures = new(DepthsOf);

    private readonly Dictionary<(Shader, ShaderFeatures), ShaderProgram> programs = [];
    private readonly GpuStream joined = new();
    private Surface surface;
    private Viewpoint view;
    private ShaderProgram? program;
    private bool isSmooth;
    private GpuSampledScreen? sampled;
    private int drawsSoFar;

    private enum Step
    {
        Shadows,
        Depths,
        Opaque,
        Transparent,
        Overlay,
    }

    public int ResourceCount =>
        meshes.Count
        + textures.Count
        + sheets.Count
        + targets.Count
        + shadowMaps.Count
        + depthTextures.Count
        + (sampled is null ? 0 : 1)
        + (joined.IsMade ? 1 : 0);

    /// <summary>How many draws the last frame sent to the graphics card.</summary>
    public int DrawCount { get; private set; }

    public void Draw(DrawList frame, Rect area)
    {
        var window = new Surface(0, area);
        var screen = SampledScreen(frame, area) ?? window;
        var isScreenClear = false;
        foreach (var pass in frame.Passes)
        {
            if (pass.Camera.Target is not null)
            {
                DrawOffScreen(pass);
                continue;
            }

            DrawDepths(pass);
            if (!isScreenClear && pass.Camera.Viewport != Rect.Unit)
            {
                Begin(screen, view);
                ClearScreen(null, ref isScreenClear);
            }
            Begin(screen, pass);
            ClearScreen(pass.Camera.Background, ref isScreenClear);
            DrawCalls(pass);
        }

        if (screen != window)
            Resolve(window, ref isScreenClear);
        Begin(window, Viewpoint.OfOverlay(area.Size));
        if (!isScreenClear)
            ClearScreen(null, ref isScreenClear);
        // The window's picture holds one sample a pixel.
        isSmooth = false;
        Draw(CollectionsMarshal.AsSpan(frame.Overlay), Step.Overlay);
        surface.Clip(null);
        (DrawCount, drawsSoFar) = (drawsSoFar, 0);

        meshes.EndFrame();
        textures.EndFrame();
        sheets.EndFrame();
        targets.EndFrame();
        shadowMaps.EndFrame();
        depthTextures.EndFrame();
    }

    public void DrawOffScreen(CameraPass pass)
    {
        DrawDepths(pass);
        var target = targets[pass.Camera.Target!];
        target.Suit(pass.Camera.AntiAliasing);
        Begin(target.Surface, pass);
        surface.Clear(pass.Camera.Background);
        DrawCalls(pass);
    }

    public PixelTexture ReadScreen(Rect area)
    {
        var picture = new Surface(0, area).Read();
        foreach (ref var pixel in picture.EditPixels())
            pixel = pixel with { A = byte.MaxValue };
        return picture;
    }

    public PixelTexture Read(RenderTexture source) => targets[source].Read();

    public PixelTexture Read(DepthTexture source) => depthTextures[source].Read();

    private static GpuDepths DepthsOf(DepthTexture texture) => new(texture.Width, texture.Height, compares: false);

    /// <summary>
    /// The picture with four samples a pixel, made or made anew at the game's size, when a camera that draws on the screen
    /// smooths its edges; and none, with none kept, when no such camera draws.
    /// </summary>
    private Surface? SampledScreen(DrawList frame, Rect area)
    {
        var isWanted = false;
        foreach (var pass in frame.Passes)
            isWanted |= pass.Camera.Target is null && pass.Camera.AntiAliasing;
        var size = new Int2((int)area.Width, (int)area.Height);
        if (sampled is not null && (!isWanted || sampled.Size != size))
        {
            sampled.Dispose();
            sampled = null;
        }
        if (isWanted)
            sampled ??= new GpuSampledScreen(size);
        return sampled?.Surface;
    }

    private void Resolve(Surface window, ref bool isScreenClear)
    {
        if (window.Area.X > 0)
        {
            // The bars beside the game.
            window.Bind();
            window.Clear(Colour.Black);
        }
        sampled!.Resolve(window);
        isScreenClear = true;
    }

    private void Begin(Surface target, CameraPass pass)
    {
        if (pass.Shadows is { } shadows)
            Update(shadows, pass.ShadedByStill > 0);
        var camera = pass.Camera;
        Begin(camera.Viewport == Rect.Unit ? target : target with { Inset = camera.PixelRect }, Viewpoint.Of(pass));
        isSmooth = camera.AntiAliasing;
    }

    /// <summary>Draws the depths of the opaque things, for a camera that asks for them.</summary>
    private void DrawDepths(CameraPass pass)
    {
        if (pass.Depths is not { } depths)
            return;

        Begin(depthTextures[depths].Surface, Viewpoint.Of(pass));
        surface.Clear(null);
        Draw(CollectionsMarshal.AsSpan(pass.Opaque), Step.Depths);
    }

    private void DrawCalls(CameraPass pass)
    {
        var opaque = CollectionsMarshal.AsSpan(pass.Opaque);
        if (pass.Shadows is { } shadows && pass.ShadedByStill > 0)
        {
            // Those that the still layer shades are sent while the moving layer is still being drawn.
            Draw(opaque[..pass.ShadedByStill], Step.Opaque);
            UseShadows(shadowMaps[shadows].Moving);
            opaque = opaque[pass.ShadedByStill..];
        }
        Draw(opaque, Step.Opaque);
        Draw(CollectionsMarshal.AsSpan(pass.Transparent), Step.Transparent);
    }

    private void Begin(Surface target, in Viewpoint viewpoint)
    {
        (surface, view, program, isSmooth) = (target, viewpoint, null, true);
        surface.Bind();
    }

    private void ClearScreen(Colour? background, ref bool isScreenClear)
    {
        // A clear without a clip is much the faster, so there is one only when bars flank the game.
        var hasBars = surface.Area.X > 0;
        if (!isScreenClear && (hasBars || background is null))
            surface.Clear(Colour.Black);
        if (hasBars)
            surface.Clip(new Rect(Vector2.Zero, surface.Area.Size));
        surface.Clear(background?.WithAlpha(1));
        isScreenClear = true;
    }

    /// <summary>Brings the shadow map's layers up to date, and binds the one that the first draws are shaded by.</summary>
    private void Update(ShadowMap shadows, bool isStillFirst)
    {
        var map = shadowMaps[shadows];
        var sun = new Viewpoint(shadows.ViewProjection);
        Gl.PolygonOffset(ShadowSlopeBias, ShadowBias);
        if (shadows.Still.Stale is { } changed)
        {
            Begin(map.Still.Surface, sun);
            surface.Clip(changed);
            surface.Clear(null);
            Draw(CollectionsMarshal.AsSpan(shadows.Still.Casters), Step.Shadows);
        }
        if (shadows.Moving.Stale is { } crossed)
        {
            map.Moving.CopyFrom(map.Still, crossed);
            Begin(map.Moving.Surface, sun);
            surface.Clip(crossed);
            Draw(CollectionsMarshal.AsSpan(shadows.Moving.Casters), Step.Shadows);
        }
        UseShadows(isStillFirst ? map.Still : map.Moving);
    }

    private static void UseShadows(GpuDepths layer)
    {
        Rlgl.ActiveTextureSlot(ShaderProgram.ShadowSlot);
        layer.Bind();
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// How many of a pass's opaque draws to send before handing what they drew to the graphics driver: the fewest that
    /// hold half of the pass's triangles, or all of them where only the last would reach half. A software rasteriser
    /// shades nothing until it is handed the draws, and its threads then shade the near half while the far half is sent.
    /// </summary>
    internal static int HandOverAfter(ReadOnlySpan<DrawCall> calls)
    {
        long total = 0;
        foreach (ref readonly var call in calls)
            total += IsDrawn(call) ? call.Mesh.Indices.Length : 0;
        long sent = 0;
        for (var count = 1; count < calls.Length; count++)
        {
            sent += IsDrawn(calls[count - 1]) ? calls[count - 1].Mesh.Indices.Length : 0;
            if (sent > 0 && 2 * sent >= total)
                return count;
        }
        return calls.Length;
    }

    private void Draw(ReadOnlySpan<DrawCall> all, Step step)
    {
        Gl.Switch(Gl.PolygonOffsetFill, step == Step.Shadows);
        Gl.Switch(Gl.DepthTest, step != Step.Overlay);
        Gl.DepthMask(step is Step.Shadows or Step.Depths or Step.Opaque);
        Gl.Switch(Gl.Blending, step is Step.Transparent or Step.Overlay);
        var handOver = step == Step.Opaque ? HandOverAfter(all) : all.Length;
        for (var first = 0; first < all.Length; )
        {
            if (first == handOver)
                Gl.Flush();
            var (end, drawn) = step == Step.Transparent ? JoinableFrom(all, first) : (first + 1, 1);
            if (drawn > 1)
                DrawJoined(all[first..end]);
            else if (IsDrawn(all[first]))
                Draw(all[first], step);
            first = end;
        }
    }

    private static bool IsDrawn(in DrawCall call) => !call.Mesh.Indices.IsEmpty && !call.Mesh.IsDestroyed;

    /// <summary>
    /// How far from a see-through draw its neighbours in the sorted order can be drawn together with it, as one draw of
    /// their triangles in the world, and how many of them draw anything. Only neighbours join, so blending keeps its order.
    /// </summary>
    private (int End, int Drawn) JoinableFrom(ReadOnlySpan<DrawCall> calls, int first)
    {
        ref readonly var call = ref calls[first];
        if (!IsDrawn(call) || Joining(call) is not var (features, program))
            return (first + 1, IsDrawn(call) ? 1 : 0);

        var (end, drawn) = (first + 1, 1);
        for (; end < calls.Length; end++)
        {
            ref readonly var next = ref calls[end];
            if (!IsDrawn(next))
                continue;
            if (!JoinsWith(call, next, features, program))
                break;
            drawn++;
        }
        return (end, drawn);
    }

    /// <summary>
    /// The features and program of a see-through draw that could be joined with others, if it could: one that is small
    /// and has no baked light nor a shader that reads where a pixel lies in its own mesh.
    /// </summary>
    private (ShaderFeatures, ShaderProgram)? Joining(in DrawCall call)
    {
        var features = FeaturesOf(call, TextureOf(call), Step.Transparent);
        var program = Program(call.Material.Shader, features);
        var isJoinable =
            call.Mesh.Vertices.Length <= MostVerticesToJoin
            && (features & ShaderFeatures.Lightmapped) == 0
            && !program.ReadsMeshSpace;
        return isJoinable ? (features, program) : null;
    }

    /// <summary>
    /// Whether a draw would look the same drawn as part of another's: with the same program, texture, blending, clip
    /// and faces, and the same values of every uniform that the program reads but the transform and the texture's
    /// scale and offset, which joining works into the vertices.
    /// </summary>
    private bool JoinsWith(in DrawCall first, in DrawCall next, ShaderFeatures features, ShaderProgram program)
    {
        var (material, other, texture) = (first.Material, next.Material, TextureOf(next));
        return next.Mesh.Vertices.Length <= MostVerticesToJoin
            && other.Shader == material.Shader
            && other.Blend == material.Blend
            && other.DoubleSided == material.DoubleSided
            && next.Clip == first.Clip
            && texture == TextureOf(first)
            && next.AlphaTexture.OrNull() == first.AlphaTexture.OrNull()
            && FeaturesOf(next, texture, Step.Transparent) == features
            && (other == material || program.ReadsSameValues(material, other));
    }

    private void DrawJoined(ReadOnlySpan<DrawCall> calls)
    {
        ref readonly var first = ref calls[0];
        var (shader, features) = Prepare(first, Step.Transparent);
        Gl.Switch(Gl.CullFace, Culls(first, Step.Transparent));
        Gl.FrontFace(Gl.Clockwise);
        foreach (ref readonly var call in calls)
            if (IsDrawn(call))
                joined.Add(call);
        Use(shader, features);
        program!.Set(first.Material, Matrix4x4.Identity, ShaderProgram.Untransformed);
        joined.Draw();
        drawsSoFar++;
    }

    private void Draw(in DrawCall call, Step step)
    {
        var (shader, features) = step is Step.Shadows or Step.Depths
            ? (depthOnly, ShaderFeatures.None)
            : Prepare(call, step);
        Gl.Switch(Gl.CullFace, Culls(call, step));
        Gl.FrontFace(call.Transform.GetDeterminant() < 0 ? Gl.Anticlockwise : Gl.Clockwise);
        Use(shader, features);
        program!.Set(call.Material, call.Transform);
        if ((features & ShaderFeatures.Lightmapped) != 0)
            program.SetLightmap(call.LightmapScaleOffset);
        meshes[call.Mesh].Draw(call.Mesh);
        drawsSoFar++;
    }

    /// <summary>Binds a coloured draw's textures and sets its blending and clip; returns its shader and features.</summary>
    private (Shader, ShaderFeatures) Prepare(in DrawCall call, Step step)
    {
        var material = call.Material;
        var texture = TextureOf(call);
        Bind(texture);
        var features = FeaturesOf(call, texture, step);
        if ((features & ShaderFeatures.Lightmapped) != 0)
            Bind(call.Lightmap, ShaderProgram.LightmapSlot);
        if ((features & ShaderFeatures.SplitAlpha) != 0)
            Bind(call.AlphaTexture, ShaderProgram.AlphaSlot);
        Gl.BlendFactors(Gl.One, material.Blend == Blend.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
        surface.Clip(call.Clip);
        // Software rasterisers let half a row of samples past a clip, which shows as a hairline.
        Gl.Switch(Gl.Multisample, isSmooth && call.Clip is null);
        return (material.Shader, features);
    }

    private static Texture? TextureOf(in DrawCall call) => (call.Texture ?? call.Material.Texture).OrNull();

    private ShaderFeatures FeaturesOf(in DrawCall call, Texture? texture, Step step)
    {
        var shader = call.Material.Shader;
        var isLit = shader != Shader.Unlit;
        var isGlossy = isLit && call.Material.GetFloat(Material.Gloss) > 0;
        return (texture is null ? 0 : ShaderFeatures.Textured)
            | (isLit && view.Shadows is not null ? ShaderFeatures.Shadowed : 0)
            | (isGlossy ? ShaderFeatures.Glossy : 0)
            | (step == Step.Opaque ? ShaderFeatures.Opaque : 0)
            | (call.Lightmap.IsAlive() && shader == Shader.Lit ? ShaderFeatures.Lightmapped : 0)
            | (call.AlphaTexture.IsAlive() && shader == Shader.SplitAlpha ? ShaderFeatures.SplitAlpha : 0)
            | (CanLightAtCorners(call, step, isGlossy) ? ShaderFeatures.LitAtCorners : 0);
    }

    /// <summary>
    /// Whether the lit shader may work a draw's light out at the corners of its triangles. Only the front of a face is
    /// drawn, so its normal never turns round; the gleam is worked out at each pixel.
    /// </summary>
    private static bool CanLightAtCorners(in DrawCall call, Step step, bool isGlossy) =>
        step is Step.Opaque or Step.Transparent && call.Material.Shader == Shader.Lit && !isGlossy && Culls(call, step);

    private static bool Culls(in DrawCall call, Step step) => step != Step.Overlay && !call.Material.DoubleSided;

    private void Bind(Texture? texture, int slot = 0)
    {
        if (texture is null)
            return;

        if (slot != 0)
            Rlgl.ActiveTextureSlot(slot);
        if (texture is RenderTexture drawn)
        {
            // Making a target for a texture that no camera has drawn into yet leaves that target bound.
            targets[drawn].Picture.Bind(drawn);
            surface.Bind();
        }
        else if (texture is DepthTexture depths)
        {
            depthTextures[depths].Bind();
        }
        else if (texture is SheetTexture sheet)
        {
            sheets[sheet].Bind(sheet);
        }
        else
        {
            textures[texture].Bind(texture);
        }
        if (slot != 0)
            Rlgl.ActiveTextureSlot(0);
    }

    private void Use(Shader shader, ShaderFeatures features)
    {
        var wanted = Program(shader, features);
        if (wanted != program)
            (program = wanted).Use(view);
    }

    private ShaderProgram Program(Shader shader, ShaderFeatures features)
    {
        if (!programs.TryGetValue((shader, features), out var found))
            programs[(shader, features)] = found = new ShaderProgram(shader, features);
        return found;
    }
}
