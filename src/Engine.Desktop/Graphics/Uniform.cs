using Raylib_cs;

namespace Engine.Desktop;

/// <summary>One vector or matrix that a shader program reads. It is sent only when it changes.</summary>
internal sealed unsafe class Uniform(int location)
{
    private Vector4? vector;
    private Matrix4x4? matrix;

    public void Set(Vector4 value, int components = 4)
    {
        if (location >= 0 && vector != value)
            Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Float + components - 1, 1);
        vector = value;
    }

    public void Set(in Matrix4x4 value)
    {
        if (location >= 0 && matrix != value)
            Rlgl.SetUniformMatrix(location, value);
        matrix = value;
    }
}
