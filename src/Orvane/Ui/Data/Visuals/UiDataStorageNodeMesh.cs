namespace Orvane.Ui;

/// <summary>Colours for the named properties of a mesh's material.</summary>
public sealed class UiDataStorageNodeMesh : UiDataStorageNode
{
    [Authored]
    public ShaderColour[] shaderColourList = [];

    /// <summary>The colour cells by property name, as the list stood when this was first read.</summary>
    /// <exception cref="ArgumentException">Two entries name the same property.</exception>
    public Dictionary<string, ColourValue> ShaderColourMap =>
        field ??= shaderColourList.ToDictionary(entry => entry.id, entry => entry.colour);

    /// <summary>A colour and the property that it drives.</summary>
    public sealed class ShaderColour
    {
        [Authored]
        public string id = "";

        [Authored]
        public ColourValue colour = new();
    }
}
