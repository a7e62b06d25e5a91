namespace Engine.Ui;

/// <summary>A component that alters the mesh of the graphic on its object each time that it has been filled.</summary>
public interface IMeshEffect
{
    void Modify(Mesh mesh);
}
