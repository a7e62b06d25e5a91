/*
 * Checks that populators carry node values into images, sequences, materials, signs and effects,
 * and that authored values come back or stay untouched. Each test binds a populator to a node,
 * shows the element and reads the graphic itself. Some changes are read at once, while others need
 * a step or a reactivation first. Sprites supplies distinct sprites, so a test can tell by
 * identity which one is shown.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class VisualPopulatorTests : PanelTest
{
    /// <summary>
    /// The flag picks the image type. OrvaneImage has an alpha of its own, here 0.5, which must
    /// apply to the node's colour as well as to the authored one.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.5f)]
    public void An_image_shows_its_node_and_returns_to_how_it_was_authored(bool own, float alpha)
    {
        var (node, sprites) = (new UiDataStorageNodeImage(), Sprites(2));
        Graphic graphic = own
            ? new OrvaneImage
            {
                sprite = sprites[0],
                Colour = Colour.Red,
                alpha = alpha,
            }
            : new Image { Sprite = sprites[0], Colour = Colour.Red };
        // The casts leave exactly one of the two fields set, and Look relies on that when it falls
        // back from one to the other.
        var populator = new UiImagePopulator { image = graphic as Image, orvaneImage = graphic as OrvaneImage };
        Show(Element("Image").With(graphic).Bound(populator, node));

        (node.sprite.Value, node.colour.Value, node.disabled.Value, node.fillAmount.Value) = (
            sprites[1],
            Colour.Blue,
            true,
            0
        );
        // No step comes before this check, so the writes have to reach the graphic immediately. A
        // disabled value of true reads as Enabled false.
        Assert.Equal((sprites[1].Texture, Colour.Blue.WithAlpha(alpha), false, 0), Look());
        node.sprite.Unset();
        node.colour.Unset();
        node.disabled.Unset();
        node.fillAmount.Unset();
        // Each unset is seen through its change to the type's default; the authored value shows at the next refresh.
        Assert.Equal((sprites[0].Texture, Colour.Red.WithAlpha(alpha), true, 0), Look());
        // Switching the object off and on forces the refresh that brings the authored fill amount
        // of 1 back.
        graphic.SceneObject.SetActive(false);
        graphic.SceneObject.SetActive(true);
        Assert.Equal((sprites[0].Texture, Colour.Red.WithAlpha(alpha), true, 1), Look());

        (Texture?, Colour, bool, float) Look() =>
            (
                graphic.MainTexture,
                graphic.Colour,
                graphic.Enabled,
                populator.image?.FillAmount ?? populator.orvaneImage!.fillAmount
            );
    }

    /// <summary>
    /// At 24 frames a second the sequence advances one sprite per frame when no speed is set. A
    /// speed of -24 goes back one per frame, which among three sprites equals a stride of 2. The
    /// time scale is 0, so scaled time would not move it at all.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(-24f, 2)]
    public void A_sequence_loops_on_real_time(float? speed, int stride)
    {
        var (image, sprites) = (new Image(), Sprites(3));
        var node = new UiDataStorageNodeImageSequence { spriteArray = { Constant = sprites } };
        if (speed is { } rate)
            node.speed.Constant = rate;
        Show(Element("Image").With(image).Bound(new UiImageSequencePopulator { image = image }, node));
        (Time.Scale, FrameTime) = (0, 1 / 24.0);

        // The starting sprite is looked up and not assumed, so the test fixes only the order that
        // follows. Five frames over three sprites include the wrap.
        var first = Array.IndexOf(sprites, image.Sprite);
        for (var frame = 0; frame < 5; frame++, Step())
            Assert.Same(sprites[(first + frame * stride) % 3], image.Sprite);
    }

    /// <summary>
    /// Index 7 is held to the last of three sprites and -1 to the first. With an empty array
    /// nothing can be chosen, so the authored sprite 3 stays.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 2)]
    [InlineData(3, -1, 0)]
    [InlineData(0, 1, 3)]
    public void A_manual_sequence_shows_the_nearest_sprite_there_is(int count, int index, int shown)
    {
        var sprites = Sprites(4);
        // The authored sprite lies beyond the slice given to the node, so it cannot be mistaken
        // for a chosen one.
        var image = new Image { Sprite = sprites[3] };
        var node = new UiDataStorageNodeImageSequence
        {
            spriteArray = { Constant = sprites[..count] },
            index = { Constant = index },
        };
        Show(Element("Image").With(image).Bound(new UiManualImageSequencePopulator { image = image }, node));
        Assert.Same(sprites[shown], image.Sprite);
    }

    [Fact]
    public void Phases_alternate_down_a_list_and_follow_a_reordering()
    {
        var stripe = new UiDataStorageNodeImage { colour = { Constant = Colour.Blue } };
        var row = Block("Row", Colour.Red);
        row.With(
            new UiPhasePopulatorImage
            {
                phaseTransform = row.RectTransform,
                image = row.GetComponent<Image>(),
                stateList = [new(), new() { imageData = stripe }],
            }
        );
        var list = Element("List").Holding(row);
        Show(list, stripe);
        row.Clone(list.Transform);
        // Moving the second clone to the front pushes the original row from first to second place.
        // It must turn from red to blue, so a phase fixed at creation would fail.
        row.Clone(list.Transform).Transform.MoveToFirstSibling();
        Step(2);
        Assert.Equal(
            [Colour.Red, Colour.Blue, Colour.Red],
            list.FindAllInChildren<Image>().Select(image => image.Colour)
        );
    }

    [Fact]
    public void Materials_are_copied_before_they_are_changed()
    {
        // Both renderers start from this one material, so a change written straight into it would
        // show in the other and in the final check.
        var shared = new Material { Colour = Colour.Red };
        var (image, renderer) = (new Image { Material = shared }, new MeshRenderer { SharedMaterial = shared });
        // The colour entry has no value yet and must leave the material red, while the constant
        // glow of 2 is applied from the start.
        var flat = new UiDataStorageNodeMaterial
        {
            colourShaderValue = [new() { shaderName = Material.MainColour }],
            floatShaderValue = [new() { shaderName = "_Glow", Constant = 2 }],
        };
        var solid = new UiDataStorageNodeMesh { shaderColourList = [new() { id = Material.MainColour }] };
        var both = Element("Both")
            .With(image, renderer)
            .Bound(new UIMaterialPopulator { graphics = image }, flat)
            .Bound(new Ui3dMeshPopulator { meshRenderer = renderer }, solid);
        Show(both);
        // The copy is held here because later changes must go into this same instance, and its
        // destruction is checked once its owner is gone.
        var copy = image.Material;
        Assert.Equal(
            (Colour.Red, 2, Colour.Red),
            (copy.Colour, copy.GetFloat("_Glow"), renderer.SharedMaterial.Colour)
        );

        (flat.colourShaderValue[0].Value, solid.shaderColourList[0].colour.Value) = (Colour.Blue, Colour.Green);
        Step();
        Assert.Equal(
            [Colour.Blue, Colour.Green, Colour.Red],
            [copy.Colour, renderer.SharedMaterial.Colour, shared.Colour]
        );
        // The copy belongs to the populated element and must go with it; the shared material may
        // still be in use elsewhere and must survive.
        both.DestroyNow();
        Step();
        Assert.Equal((true, false), (copy.IsDestroyed, shared.IsDestroyed));
    }

    [Fact]
    public void A_sign_translates_its_authored_text_and_effects_take_their_colours()
    {
        (Ui.LocalisationConverter, Ui.Translations["loc_level"]) = (Ui, "Level");
        var (sign, outline, particles) = (Sign("loc_level", 1), new Outline(), new CanvasParticles());
        Show(
            Element("All")
                .With(sign, outline, new ParticleSystem(), particles)
                .Bound(
                    new Ui3dTextPopulator { textMesh = sign },
                    new UiDataStorageNodeText { suffix = { Constant = "!" } }
                )
                .Bound(
                    new UiOutlinePopulator { outline = outline },
                    new UiDataStorageNodeOutline { colour = { Constant = Colour.Red } }
                )
                .Bound(
                    new UiParticlesPopulator { particles = particles },
                    new UiDataStorageNodeParticles { colour = { Constant = Colour.Blue } }
                )
        );
        Assert.Equal(("Level!", Colour.Red, Colour.Blue), (sign.Text, outline.Colour, particles.Particles.StartColour));

        // The sign has to look its key up again. Had it kept only the translated "Level", the new
        // language could not reach it. The suffix is added after translation, so it is no part of
        // the key.
        Ui.Translations["loc_level"] = "Niveau";
        Ui.LanguageChanged();
        Step();
        Assert.Equal("Niveau!", sign.Text);
    }

    /// <summary>
    /// Each sprite gets a texture of its own, since one test tells sprites apart by texture alone.
    /// </summary>
    private static Sprite[] Sprites(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new Sprite(new PixelTexture(4, 4)))];
}
