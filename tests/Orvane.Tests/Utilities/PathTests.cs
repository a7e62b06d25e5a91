/*
 * Checks how the path types join, split and compare, and how a resource gets its name. Paths are
 * normalised into components first, so separators, "." and ".." do not affect the later
 * comparisons.
 */
namespace Orvane.Tests;

public sealed class PathTests : EngineTest
{
    /// <summary>
    /// The extension is what follows the last dot, so c.d.txt keeps c.d as its name and .hidden has
    /// an empty name. A tail of "." adds nothing.
    /// </summary>
    [Theory]
    [InlineData(@"a\b", "c.d.txt", "a/b/c.d.txt", "a/b", "c.d", "txt")]
    [InlineData("", "file", "file", "", "file", "")]
    [InlineData("a/.hidden", ".", "a/.hidden", "a", "", "hidden")]
    public void Paths_are_joined_and_taken_apart(
        string head,
        string tail,
        string joined,
        string folder,
        string name,
        string extension
    )
    {
        var path = new RelativePath(head).AppendRelativePath(tail);

        Assert.Equal(joined, BasePath.Manipulator.GetAsString(path));
        Assert.Equal(new RelativePath(folder), path.GetDirectory());
        Assert.Equal((name, extension), (path.GetFilenameMinusExtension(), path.GetExtension()));
    }

    [Fact]
    public void Paths_compare_by_whole_components_ignoring_case_and_only_within_their_type()
    {
        var data = SystemPath.PersistentDataPath;
        var file = data.AppendRelativePath("x/../Saves/one");

        Assert.True(IO.Directory.Exists(data));
        // The set finds the path under another case, so the hash code has to ignore case just as
        // equality does.
        Assert.Contains(data.AppendRelativePath("saves/ONE"), new HashSet<SystemPath> { file });
        Assert.Equal(new RelativePath("Saves", "one"), data.GetRelativePath(file));
        // A path is not below itself, and Save does not contain Saves/one although the text begins
        // alike.
        Assert.False(data.IsSubPath(data) || file.IsSubPath(data.AppendRelativePath("Save")));
        Assert.Equal(data, data.Append(new RelativePath([])));
        // Comparing with another path type throws instead of answering false.
        Assert.Throws<ArgumentException>(() => data.Equals(new RelativePath("a")));
        Assert.Throws<ArgumentException>(() => new SystemPath(""));
    }

    [Fact]
    public void A_resource_is_named_from_the_innermost_resources_folder()
    {
        // The last folder of that name counts, whatever its case, and the file extension is
        // dropped. With nothing below the folder there is no name to give.
        Assert.Equal("Ui/Logo", ResourcesPath.Manipulator.GetAsString(new("Resources/a/RESOURCES/Ui/Logo.png")));
        Assert.Throws<InvalidOperationException>(() => ResourcesPath.Manipulator.GetAsString(new("Art/Resources")));
    }
}
