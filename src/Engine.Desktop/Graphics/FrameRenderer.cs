namespace Engine.Desktop;

/// <summary>Draws the engine's draw lists with OpenGL.</summary>
internal sealed class FrameRenderer
{
    private const int MeshIdleFrames = 120;
    private const int TextureIdleFrames = 1800;

    // Pushes sloping faces back by the width of the shadow filter, or they would shade themselves.
    private const float ShadowSlopeBias = 2;
    private const float ShadowBias = 8;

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
    private Surface surface;
    private Viewpoint view;
    private ShaderProgram? program;
    private bool isSmooth;
    private GpuSampledScreen? sampled;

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
        + (sampled is null ? 0 : 1);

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
        Draw(frame.Overlay, Step.Overlay);
        surface.Clip(null);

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
            Update(shadows);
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
        Draw(pass.Opaque, Step.Depths);
    }

    private void DrawCalls(CameraPass pass)
    {
        Draw(pass.Opaque, Step.Opaque);
        Draw(pass.Transparent, Step.Transparent);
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

    private void Update(ShadowMap shadows)
    {
        var map = shadowMaps[shadows];
        var sun = new Viewpoint(shadows.ViewProjection);
        Gl.PolygonOffset(ShadowSlopeBias, ShadowBias);
        if (shadows.Still.Stale is { } changed)
        {
            Begin(map.Still.Surface, sun);
            surface.Clip(changed);
            surface.Clear(null);
            Draw(shadows.Still.Casters, Step.Shadows);
        }
        if (shadows.Moving.Stale is { } crossed)
        {
            map.Moving.CopyFrom(map.Still, crossed);
            Begin(map.Moving.Surface, sun);
            surface.Clip(crossed);
            Draw(shadows.Moving.Casters, Step.Shadows);
        }
        Rlgl.ActiveTextureSlot(ShaderProgram.ShadowSlot);
        map.Moving.Bind();
        Rlgl.ActiveTextureSlot(0);
    }

    private void Draw(List<DrawCall> calls, Step step)
    {
        Gl.Switch(Gl.PolygonOffsetFill, step == Step.Shadows);
        Gl.Switch(Gl.DepthTest, step != Step.Overlay);
        Gl.DepthMask(step is Step.Shadows or Step.Depths or Step.Opaque);
        Gl.Switch(Gl.Blending, step is Step.Transparent or Step.Overlay);
        foreach (var call in calls)
            if (!call.Mesh.Indices.IsEmpty && !call.Mesh.IsDestroyed)
                Draw(call, step);
    }

    private void Draw(in DrawCall call, Step step)
    {
        var material = call.Material;
        var features = ShaderFeatures.None;
        var shader = depthOnly;
        if (step is not (Step.Shadows or Step.Depths))
        {
            var texture = (call.Texture ?? material.Texture).OrNull();
            Bind(texture);
            features = FeaturesOf(call, texture, step);
            if ((features & ShaderFeatures.Lightmapped) != 0)
                Bind(call.Lightmap, ShaderProgram.LightmapSlot);
            if ((features & ShaderFeatures.SplitAlpha) != 0)
                Bind(call.AlphaTexture, ShaderProgram.AlphaSlot);
            shader = material.Shader;
            Gl.BlendFactors(Gl.One, material.Blend == Blend.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
            surface.Clip(call.Clip);
            // Software rasterisers let half a row of samples past a clip, which shows as a hairline.
            Gl.Switch(Gl.Multisample, isSmooth && call.Clip is null);
        }

        Gl.Switch(Gl.CullFace, Culls(call, step));
        Gl.FrontFace(call.Transform.GetDeterminant() < 0 ? Gl.Anticlockwise : Gl.Clockwise);
        Use(shader, CanLightAtCorners(call, step, features) ? features | ShaderFeatures.LitAtCorners : features);
        program!.Set(material, call.Transform);
        if ((features & ShaderFeatures.Lightmapped) != 0)
            program.SetLightmap(call.LightmapScaleOffset);
        meshes[call.Mesh].Draw(call.Mesh);
    }

    private ShaderFeatures FeaturesOf(in DrawCall call, Texture? texture, Step step)
    {
        var shader = call.Material.Shader;
        var isLit = shader != Shader.Unlit;
        return (texture is null ? 0 : ShaderFeatures.Textured)
            | (isLit && view.Shadows is not null ? ShaderFeatures.Shadowed : 0)
            | (isLit && call.Material.GetFloat(Material.Gloss) > 0 ? ShaderFeatures.Glossy : 0)
            | (step == Step.Opaque ? ShaderFeatures.Opaque : 0)
            | (call.Lightmap.IsAlive() && shader == Shader.Lit ? ShaderFeatures.Lightmapped : 0)
            | (call.AlphaTexture.IsAlive() && shader == Shader.SplitAlpha ? ShaderFeatures.SplitAlpha : 0);
    }

    /// <summary>
    /// Whether the lit shader may work a draw's light out at the corners of its triangles. Only the front of a face is
    /// drawn, so its normal never turns round; the gleam is worked out at each pixel.
    /// </summary>
    private static bool CanLightAtCorners(in DrawCall call, Step step, ShaderFeatures features) =>
        step is Step.Opaque or Step.Transparent
        && call.Material.Shader == Shader.Lit
        && (features & ShaderFeatures.Glossy) == 0
        && Culls(call, step);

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
        if (!programs.TryGetValue((shader, features), out var wanted))
            programs[(shader, features)] = wanted = new ShaderProgram(shader, features);
        if (wanted != program)
            (program = wanted).Use(view);
    }
}
