namespace Harness;

/// <summary>
/// Judges screens in one language at each size from the smallest phone to the size that the HUD is designed at, and
/// gathers the faults with the screen, language and size that they were found at.
/// </summary>
/// <param name="keyOf">The key that a text's panel sets it from, if it sets it from one.</param>
public sealed class LookRound(EngineTest test, string language, Func<TextGraphic, string?>? keyOf = null)
{
    /// <summary>The sizes that the look promises to hold at.</summary>
    public static readonly IReadOnlyList<Int2> Sizes = [new(360, 640), new(540, 960), new(1080, 1920)];

    private readonly LookOracle oracle = LookOracle.OfShippedTexts(language, keyOf);
    private readonly List<string> faults = [];
    private readonly HashSet<string> screens = [];

    /// <summary>Each fault as "screen, language, width × height: path "text" what is wrong".</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The scenes of which some text was seen while a screen was judged.</summary>
    public HashSet<string> ScenesSeen { get; } = [];

    /// <summary>The names of the objects that held some text that was seen while a screen was judged.</summary>
    public HashSet<string> HoldersSeen { get; } = [];

    /// <summary>
    /// Judges what is on the screen now at every size, and leaves the screen at the size that it found. A screen
    /// must show some text, or its tour has lost its way.
    /// </summary>
    public void Judge(string screen)
    {
        Assert.True(screens.Add(screen), $"The screen {screen} is judged twice.");
        var size = test.Host.Size;
        foreach (var each in Sizes)
        {
            test.Host.Size = each;
            Canvases.UpdateAll();
            faults.AddRange(
                oracle.Inspect(out var seen).Select(fault => $"{screen}, {language}, {each.X} × {each.Y}: {fault}")
            );
            Assert.True(seen.Count > 0, $"The screen {screen} shows no text at {each.X} × {each.Y}.");
            foreach (var text in seen)
            {
                if (text.SceneObject.Scene is { } scene)
                    ScenesSeen.Add(scene.Name);
                for (var holder = text.Transform.Parent; holder is not null; holder = holder.Parent)
                    HoldersSeen.Add(holder.Name);
            }
        }
        test.Host.Size = size;
        Canvases.UpdateAll();
    }

    /// <summary>Fails with every fault found, if there is one.</summary>
    public void AssertKept() =>
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults.Take(80))}");
}
