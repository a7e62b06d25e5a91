/*
 * Holds authored shader values in two arrays, which FindShader can search by property name.
 */
namespace Orvane.Ui;

/// <summary>Colours and numbers for the named properties of a material.</summary>
public sealed class UiDataStorageNodeMaterial : UiDataStorageNode
{
    [Authored]
    public ColourShaderValue[] colourShaderValue = [];

    [Authored]
    public FloatShaderValue[] floatShaderValue = [];

    /// <summary>
    /// The first exact, case-sensitive match wins, and null means that no cell has the name.
    /// </summary>
    public static T? FindShader<T>(T[] array, string shaderName)
        where T : class, IShaderName
    {
        foreach (var cell in array)
            if (cell.ShaderName == shaderName)
                return cell;
        return null;
    }
}
