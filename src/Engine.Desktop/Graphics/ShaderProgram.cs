using Raylib_cs;
using Material = Engine.Rendering.Material;
using Shader = Engine.Rendering.Shader;

namespace Engine.Desktop;

/// <summary>One shader, compiled with one set of features.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int ShadowSlot = 1;
    public const int LightmapSlot = 2;
    public const int AlphaSlot = 3;

    /// <summary>A texture transform that leaves texture coordinates as the vertices hold them.</summary>
    public static readonly Vector4 Untransformed = new(1, 1, 0, 0);

    private readonly List<(string Name, int Components, Vector4 Default, Uniform Uniform)> materialValues = [];
    private readonly Uniform model;
    private readonly Uniform textureTransform;
    private readonly Uniform viewProjection;
    private readonly Uniform eye;
    private readonly Uniform towardsSun;
    private readonly Uniform sunColour;
    private readonly Uniform worldToShadow;
    private readonly Uniform shadowSettings;
    private readonly Uniform lightmapScaleOffset;

    /// <exception cref="ContentException">The shader is missing or does not compile.</exception>
    public ShaderProgram(Shader shader, ShaderFeatures features)
    {
        var source = ShaderSource.Fragment(shader, features);
        using (var vertex = ShaderSource.Vertex(features).ToUtf8Buffer())
        using (var fragment = source.ToUtf8Buffer())
            Id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        if (Id == 0 || Id == Rlgl.GetShaderIdDefault())
            throw new ContentException($"{shader.Name}.frag", "the shader does not compile; --log shows why");

        model = Find(nameof(model));
        textureTransform = Find(nameof(textureTransform));
        viewProjection = Find(nameof(viewProjection));
        eye = Find(nameof(eye));
        towardsSun = Find(nameof(towardsSun));
        sunColour = Find(nameof(sunColour));
        worldToShadow = Find(nameof(worldToShadow));
        shadowSettings = Find(nameof(shadowSettings));
        lightmapScaleOffset = Find(nameof(lightmapScaleOffset));
        foreach (var (name, components, fallback) in ShaderSource.MaterialValues(source))
            materialValues.Add((name, components, fallback, Find(name)));
        ReadsMeshSpace = ShaderSource.ReadsMeshSpace(shader);

        Rlgl.EnableShader(Id);
        SetSlot("shadowMap", ShadowSlot);
        SetSlot("lightmap", LightmapSlot);
        SetSlot("alphaTexture", AlphaSlot);
    }

    public uint Id { get; }

    /// <summary>Whether the shader reads where a pixel lies in its mesh's own space, which joined draws do not keep.</summary>
    public bool ReadsMeshSpace { get; }

    public void Use(in Viewpoint view)
    {
        Rlgl.EnableShader(Id);
        viewProjection.Set(view.ViewProjection);
        eye.Set(view.Eye);
        towardsSun.Set(view.TowardsSun);
        sunColour.Set(view.SunColour);
        if (view.Shadows is not { } shadows)
            return;

        worldToShadow.Set(shadows.ViewProjection);
        shadowSettings.Set(new Vector4(view.ShadowStrength, shadows.TexelSize, 0, 0), components: 2);
    }

    public void Set(Material material, in Matrix4x4 transform) =>
        Set(
            material,
            transform,
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y)
        );

    /// <param name="material">Gives the values of the shader's uniforms.</param>
    /// <param name="transform">From the mesh's space to the world.</param>
    /// <param name="texturePlacement">Scales and then offsets the texture coordinates.</param>
    public void Set(Material material, in Matrix4x4 transform, Vector4 texturePlacement)
    {
        model.Set(transform);
        textureTransform.Set(texturePlacement);
        foreach (var (name, components, fallback, uniform) in materialValues)
            uniform.Set(material.GetVector(name, fallback), components);
    }

    /// <summary>Whether two materials give every uniform that the shader reads from a material the same value.</summary>
    public bool ReadsSameValues(Material material, Material other)
    {
        foreach (var (name, _, fallback, _) in materialValues)
            if (material.GetVector(name, fallback) != other.GetVector(name, fallback))
                return false;
        return true;
    }

    /// <summary>From the mesh's texture coordinates to its lightmap's, for a program that is lightmapped.</summary>
    public void SetLightmap(Vector4 scaleOffset) => lightmapScaleOffset.Set(scaleOffset);

    private Uniform Find(string name) => new(Locate(name));

    private void SetSlot(string sampler, int slot) =>
        Rlgl.SetUniform(Locate(sampler), &slot, (int)ShaderUniformDataType.Int, 1);

    private int Locate(string name)
    {
        using var text = name.ToUtf8Buffer();
        return Rlgl.GetLocationUniform(Id, text.AsPointer());
    }
}
