/*
 * Checks the nodes that load a sprite or a blueprint by name. Each test registers factories under
 * names in Resources, holds the nodes, sets a Reference and steps some frames, since loads finish
 * later than the assignment. What arrives is judged by the nodes' events and by whether their
 * cells are assigned.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class LoadingNodeTests : PanelTest
{
    [Fact]
    public void An_image_shows_the_sprite_last_asked_for_and_none_after_a_failure()
    {
        var sprites = new Dictionary<string, Sprite>();
        foreach (var name in new[] { "cat", "dog" })
        {
            var sprite = sprites[name] = new Sprite(new PixelTexture(1, 1));
            Resources.Register(name, () => Make(name).With(new SpriteReference { sprite = sprite }));
        }
        var (node, shown) = (new UiDataStorageNodeImageReference(), new List<Sprite?>());
        Hold(node);
        node.sprite.onAssigned += (_, sprite) => shown.Add(sprite);

        // Both requests are made before any step, so "cat" is overtaken and must never appear.
        // Asking for "dog" once more raises nothing, which leaves a single entry in `shown`.
        node.Reference = "cat";
        node.Reference = "dog";
        Step(10);
        node.Reference = "dog";
        Step(10);
        Assert.Equal([sprites["dog"]], shown);

        node.Reference = "missing";
        Step(10);
        // A failed load clears the old sprite and the reference too.
        Assert.False(node.sprite.Assigned || node.imageReference.Assigned);
    }

    [Fact]
    public void A_load_that_ends_in_an_exception_leaves_the_authored_look_without_a_word()
    {
        Resources.Register("cat", () => Make("Cat").With(new SpriteReference { sprite = new(new PixelTexture(1, 1)) }));
        Resources.Register("gift", () => Make("Gift"));
        var (image, blueprint) = (new UiDataStorageNodeImageReference(), new UiDataStorageNodeBlueprintReference());
        Hold(image, blueprint);
        (image.Reference, blueprint.Reference) = ("cat", "gift");
        Step(10);
        // Both loads must have succeeded first, or the checks after OnException would pass without
        // anything having been cleared.
        Assert.True(image.sprite.Assigned && blueprint.blueprint.Assigned);

        image.OnException(new InvalidDataException("Torn."));
        blueprint.OnException(new InvalidDataException("Torn."));
        Assert.False(image.sprite.Assigned || image.imageReference.Assigned || blueprint.blueprint.Assigned);
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void A_blueprint_loads_once_by_name_and_not_after_its_panel_has_closed()
    {
        Resources.Register("gift", () => Make("Gift"));
        Resources.Register("chest", () => Make("Chest"));
        var (node, loaded) = (new UiDataStorageNodeBlueprintReference(), new List<string>());
        var panel = Hold(node);
        node.onLoaded += blueprint => loaded.Add(blueprint.Name);

        node.Reference = "gift";
        node.Reference = "gift";
        Step(10);
        node.Reference = "chest";
        // Closes the panel while "chest" is still loading: its result is dropped, and the node
        // keeps the "Gift" it had.
        panel.Close();
        Step(10);
        Assert.Equal(["Gift"], loaded);
        Assert.Equal("Gift", node.blueprint.Value!.Name);
    }
}
