/*
 * Checks that Resources.ReleaseUnused drops a mesh that is no longer referenced and keeps one that
 * a local variable still holds.
 */
using System.Runtime.CompilerServices;

namespace Engine.Tests;

public sealed class ReleaseTests : EngineTest
{
    [Fact]
    public void Only_resources_that_nothing_refers_to_are_released()
    {
        // Counts runs of the factory: the first NameOf makes build 1, and the second can give
        // "Build 2" only if the mesh was released in between.
        var builds = 0;
        Resources.Register("kept", () => new Mesh());
        Resources.Register("dropped", () => new Mesh { Name = $"Build {++builds}" });
        var kept = Resources.Require<Mesh>("kept");
        NameOf("dropped");

        Resources.ReleaseUnused();

        Assert.Same(kept, Resources.Require<Mesh>("kept"));
        Assert.Equal("Build 2", NameOf("dropped"));
    }

    // Out of line, so that the test's own frame never holds the resource.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string NameOf(string path) => Resources.Require<Mesh>(path).Name;
}
