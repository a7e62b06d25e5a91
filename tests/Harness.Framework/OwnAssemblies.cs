namespace Harness;

/// <summary>The assemblies of our own that a test process of the game loads.</summary>
public static class OwnAssemblies
{
    public static readonly IReadOnlyList<string> Names =
    [
        "Engine",
        "Vessikit",
        "Orvane",
        "Building",
        "Template",
        "Template.Authoring",
        "Game",
        "Authoring",
    ];
}
