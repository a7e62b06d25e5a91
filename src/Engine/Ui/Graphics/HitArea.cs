namespace Engine.Ui;

/// <summary>A rectangle that draws nothing but catches touches.</summary>
public sealed class HitArea : Graphic
{
    protected override void FillMesh(Mesh mesh) { }
}
