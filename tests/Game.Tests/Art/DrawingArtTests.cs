namespace Game.Tests;

public sealed class DrawingArtTests : GameTest
{
    // The engine's reader refuses what it would not draw as the file says, so a drawing that it refuses fails here.
    [Fact]
    public void Every_drawing_in_the_content_is_read_and_draws_something()
    {
        var folder = ContentFiles.PathOf(SpriteFiles.Folder);
        var names = Directory
            .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .ToList();

        Assert.NotEmpty(names);
        Assert.All(
            names,
            name =>
                Assert.Contains(
                    Assert.IsType<PixelTexture>(SpriteFiles.Load(name).Texture).Pixels.ToArray(),
                    pixel => pixel.A > 0
                )
        );
    }
}
