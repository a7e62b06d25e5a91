namespace Engine.Ui;

/// <summary>Shows a texture, or a part of one, across its rectangle.</summary>
public class RawImage : Graphic
{
    [Authored]
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture to show.</summary>
    [Authored]
    public Rect Uv
    {
        get;
        set => ChangeMesh(ref field, value);
    } = Rect.Unit;

    public override Texture? MainTexture => Texture;

    protected override void FillMesh(Mesh mesh) => mesh.AddRect(Rect, Colour, Uv);
}
