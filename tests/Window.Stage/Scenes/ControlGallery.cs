/*
 * Builds a gallery of controls on one overlay and reports their use as short texts through a
 * callback. Controls hands Roots the console as that callback, and another caller can pass its
 * own. Roots stacks the rows from the top down, and the small factory methods below it make their
 * contents and capture the callback in their handlers. A sheet is not part of the tree that Roots
 * returns: OpenSheet makes it when its pill is clicked.
 */
namespace WindowStage;

/// <summary>One screen with every control and every kind of image, which says what is done to it.</summary>
public static class ControlGallery
{
    private const string Panel = "gallery/panel";
    private const string Disc = "gallery/disc";

    public static Colour Backdrop => Colour.Hex("#35407a");
    public static Colour Accent => Colour.Hex("#ff5d8f");
    public static Colour Leaf => Colour.Hex("#3ecf8e");

    [TestScene]
    public static IEnumerable<SceneObject> Controls() => Roots(Console.WriteLine);

    public static IEnumerable<SceneObject> Roots(Action<string> say) =>
        [
            UiInput(),
            Overlay("Gallery")
                .Holding(
                    Block("Backdrop", Backdrop),
                    Row(100, Pill("Button", () => say("clicked")), Pill("Sheet", () => OpenSheet(say))),
                    Row(300, Option("One", say), Option("Two", say)).With(new ToggleGroup()).Also(GroupToggles),
                    Row(500, Volume(say)),
                    Row(
                        700,
                        Dial(FillSweep.Horizontal),
                        Dial(FillSweep.HalfTurn),
                        Dial(FillSweep.FullTurn),
                        Tiles(),
                        Rimmed()
                    ),
                    List(say).Sized(880, 500).Pinned(Anchor.Top, y: -850),
                    Row(1480, NameField(say), Choice(say))
                ),
        ];

    /// <summary>
    /// Depth counts downwards from the top edge while y counts upwards, hence the minus sign: a
    /// depth of 700 becomes y = -700.
    /// </summary>
    private static SceneObject Row(float depth, params SceneObject[] children) =>
        Element("Row").Sized(880, 160).CentredOn(Anchor.Top, y: -depth).InRow(spacing: 40).Holding(children);

    private static SceneObject Caption(string text) => Element("Caption").With(Label(text, 60));

    private static SceneObject Pill(string name, Action action) =>
        Picture(name, Panel, Accent).Sized(420, 140).Clickable(action).Holding(Caption(name));

    /// <summary>
    /// Compares the name to choose the starting state, so of the two options "One" starts on and
    /// "Two" off. Renaming "One" would leave both off at the start.
    /// </summary>
    private static SceneObject Option(string name, Action<string> say) =>
        Picture(name, Panel)
            .Sized(120)
            .Toggling(Picture("Mark", Disc, Leaf).Sized(70), on => say($"{name} {on}"), isOn: name == "One");

    /// <summary>
    /// Looks the group up on the row itself, so the row must be given its ToggleGroup and its
    /// options before this runs. That is why Roots calls it last in the chain.
    /// </summary>
    private static void GroupToggles(SceneObject row) =>
        row.FindAllInChildren<Toggle>().ForEach(toggle => toggle.Group = row.GetComponent<ToggleGroup>());

    /// <summary>
    /// Tells the value in rounded tenths, so that 0.34 is reported as "volume 3".
    /// </summary>
    private static SceneObject Volume(Action<string> say) =>
        Picture("Volume", Panel)
            .Sized(800, 60)
            .Sliding(
                Picture("Fill", Panel, Leaf),
                Picture("Handle", Disc, Accent).Sized(110),
                value => say($"volume {value * 10:0}"),
                0.2f
            );

    private static SceneObject Dial(FillSweep sweep) =>
        Shown(
            new Image
            {
                Kind = ImageKind.Filled,
                Fill = new ImageFill(sweep),
                FillAmount = 0.7f,
            }
        );

    private static SceneObject Tiles() => Shown(new Image { Kind = ImageKind.Tiled, PixelsPerUnitMultiplier = 0.6f });

    private static SceneObject Rimmed() => Shown(new Image()).Outlined(Accent, 8);

    /// <summary>
    /// Sets the sprite on the image it is given, so callers fill in just the settings that set
    /// their sample apart.
    /// </summary>
    private static SceneObject Shown(Image image)
    {
        image.Sprite = SpriteFiles.Load(Disc);
        return Element("Sample").Sized(140).With(image);
    }

    /// <summary>
    /// Two cells of 400 with gaps and padding of 20 need 860 of the 880 width, so eight items make
    /// four rows. Those need 4 * 140 + 3 * 20 + 2 * 20 = 660, more than the height of 500, which
    /// leaves something to scroll.
    /// </summary>
    private static SceneObject List(Action<string> say) =>
        Block("List", Colour.Black.WithAlpha(0.3f))
            .Scrolling(
                Element("Items")
                    .InGrid(new Vector2(400, 140), spacing: 20, padding: 20)
                    .Holding(
                        Enumerable.Range(1, 8).Select(number => Pill($"Item {number}", () => say($"item {number}")))
                    ),
                scroller: new Scroller { Elasticity = 0, Inertia = 0 }
            );

    private static SceneObject NameField(Action<string> say)
    {
        var field = new InputField { HidesMobileInput = true };
        field.Submitted += text => say($"name {text}");
        return Picture("Name", Panel).Sized(420, 120).Editable(field, 50, Backdrop, "Your name");
    }

    /// <summary>
    /// Reports the index of the chosen option and not its text, so reordering the options changes
    /// what is told.
    /// </summary>
    private static SceneObject Choice(Action<string> say) =>
        Picture("Choice", Panel)
            .Sized(420, 120)
            .Choosing(
                new Dropdown { Options = ["Red", "Green", "Blue"], WhenChanged = index => say($"choice {index}") },
                50,
                Backdrop
            );

    private static void OpenSheet(Action<string> say)
    {
        var overlay = SystemOverlay.Open("Sheet");
        // Accept reports the press and leaves the sheet open; closing goes through BackPressed.
        overlay.SceneObject.Holding(Block("Shade", Leaf.WithAlpha(0.9f)), Pill("Accept", () => say("accepted")));
        // Handlers run in the order they were added, so the overlay is disposed of before "closed"
        // is told.
        overlay.BackPressed += overlay.Dispose;
        overlay.BackPressed += () => say("closed");
        say("opened");
    }
}
