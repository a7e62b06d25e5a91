using System.Globalization;
using System.Text;

namespace Engine.Desktop;

/// <summary>
/// Reads the GLSL in the Shaders folder, where Surface.glsl says how to add a shader. A line <c>#include "File"</c>
/// stands for the whole of that file.
/// </summary>
internal static class ShaderSource
{
    private const string Include = "#include ";

    public static string Vertex(ShaderFeatures features) => Heading(features) + Read("Mesh.vert");

    public static string Fragment(Shader shader, ShaderFeatures features) =>
        $"{Heading(features)}{Read("Surface.glsl")}#line 1\n{Read($"{shader.Name}.frag")}";

    /// <summary>Whether a shader's own code reads <c>localPosition</c>, where a pixel lies in its mesh's space.</summary>
    public static bool ReadsMeshSpace(Shader shader) =>
        Read($"{shader.Name}.frag").Contains("localPosition", StringComparison.Ordinal);

    /// <summary>The uniforms that a material sets, from lines like <c>uniform vec2 _Name = vec2(0.0, 1.0);</c>.</summary>
    public static IEnumerable<(string Name, int Components, Vector4 Default)> MaterialValues(string source)
    {
        foreach (var line in source.Split('\n'))
        {
            var words = line.Split(';')[0].Split([' ', '=', '(', ',', ')'], StringSplitOptions.RemoveEmptyEntries);
            if (words is not ["uniform", var type, ['_', ..] name, .. var initialiser])
                continue;

            var numbers = initialiser is [var first, .. var rest] && first == type ? rest : initialiser;
            var value = Vector4.Zero;
            for (var i = 0; i < 4 && numbers.Length > 0; i++)
                value[i] = float.Parse(numbers[Math.Min(i, numbers.Length - 1)], CultureInfo.InvariantCulture);
            yield return (name, type == "float" ? 1 : type[^1] - '0', value);
        }
    }

    private static string Heading(ShaderFeatures features)
    {
        var heading = "#version 330 core\n";
        foreach (var feature in Enum.GetValues<ShaderFeatures>())
            if ((features & feature) != 0)
                heading += $"#define {feature.ToString().ToUpperInvariant()}\n";
        return heading;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderSource).Assembly.GetManifestResourceStream(file)
                ?? throw new ContentException(file, "there is no such shader")
        );
        var text = new StringBuilder();
        var number = 0;
        while (reader.ReadLine() is { } line)
        {
            number++;
            // The compiler's messages count the lines of each file from its own start.
            if (line.StartsWith(Include, StringComparison.Ordinal))
                text.Append("#line 1\n")
                    .Append(Read(line[Include.Length..].Trim('"')))
                    .Append(CultureInfo.InvariantCulture, $"#line {number + 1}\n");
            else
                text.Append(line).Append('\n');
        }
        return text.ToString();
    }
}
