/*
 * Plays one scripted list of moves against a gallery of controls, in a separate process at two
 * window sizes and again inside the test process. Each run picks drag, click, typing or key press
 * by the fields a move sets, then hands the lines it heard to one shared check. The order of moves
 * matters, since each acts on the screen that earlier ones left. A further headless test checks
 * that an idle gallery does no layout or mesh work.
 */
using WindowStage;

namespace WindowTests;

/// <summary>Takes one tour of every control with a real mouse and keyboard, and again without a window.</summary>
public static class ControlGalleryTests
{
    // Points are pixels of the 1080 × 1920 design from its top-left corner.
    private static readonly Move[] tour =
    [
        new("clicked", At: new(310, 100)),
        new("Two True", At: new(620, 300)),
        new("volume 8", At: new(300, 500), To: new(780, 500)),
        new(null, At: new(330, 1300), To: new(330, 700)),
        new("item 7", At: new(330, 1280)),
        new("opened", At: new(770, 100)),
        new(null, At: new(310, 100)),
        new("accepted", At: new(540, 960)),
        new("closed", Key: Key.Escape),
        new(null, At: new(770, 1480)),
        new("choice 1", At: new(770, 1700)),
        new(null, At: new(310, 1480)),
        new(null, Text: "Ada"),
        new("name Ada", Key: Key.Enter),
    ];

    /// <summary>
    /// Wants the lines in the tour's order, with none extra or repeated. A drag can report values
    /// on its way, so other "volume" lines are dropped, but "volume 8" must come exactly once.
    /// </summary>
    private static void AssertHeardOnlyTheTour(IEnumerable<string> lines) =>
        Assert.Equal(
            tour.Select(move => move.Says).OfType<string>(),
            lines.Where(line =>
                line is not ("ready" or "One False")
                && (line == "volume 8" || !line.StartsWith("volume", StringComparison.Ordinal))
            )
        );

    /// <summary>
    /// A null Says means that no line is awaited, yet an unexpected one still fails the final
    /// comparison.
    /// </summary>
    private sealed record Move(
        string? Says,
        Vector2? At = null,
        Vector2? To = null,
        string? Text = null,
        Key? Key = null
    );

    public sealed class InAWindow : WindowTest
    {
        [WindowFact]
        public void On_the_smallest_screen() => TakeTour(360, 640);

        [WindowFact]
        public void On_the_largest_screen() => TakeTour(1080, 1920);

        private void TakeTour(int width, int height)
        {
            var window = Show("Controls", "--size", $"{width}x{height}");
            foreach (var move in tour)
            {
                // A drag has At as well, so it must be ruled out before the click.
                if (move is { At: { } from, To: { } to })
                    window.Drag(Pixel(from), Pixel(to));
                else if (move.At is { } at)
                    window.Click(Pixel(at).X, Pixel(at).Y);
                else if (move.Text is { } text)
                    window.Type(text);
                else
                    window.PressKey(move.Key == Key.Enter ? "Return" : $"{move.Key}");

                // The program runs in its own process, so the next move waits until this one is
                // heard. AwaitLine matches beginnings and passes over other lines, hence the full
                // comparison after the tour.
                if (move.Says is not null)
                    window.Program.AwaitLine(move.Says);
            }

            AssertHeardOnlyTheTour(window.Program.Output);
            Assert.Empty(window.Program.Errors);
            window.AwaitPicture(
                shot =>
                    Shows(ControlGallery.Leaf, new(620, 300), shot)
                    && Shows(Colour.White, new(460, 300), shot)
                    && Shows(ControlGallery.Accent, new(780, 500), shot)
                    && Shows(ControlGallery.Backdrop, new(330, 820), shot),
                $"Controls_at_{width}x{height}"
            );

            // Scales a design point to the window and drops the fraction: at 360 × 640, (310, 100)
            // becomes (103, 33).
            Int2 Pixel(Vector2 point) => new((int)(point.X * width / 1080), (int)(point.Y * height / 1920));
            bool Shows(Colour colour, Vector2 point, Screenshot shot) =>
                shot.Shows(colour, Pixel(point).X, Pixel(point).Y);
        }
    }

    public sealed class Headless : EngineTest
    {
        [Fact]
        public void The_same_screen_works()
        {
            var heard = new List<string>();
            Stage.Register("Controls", () => ControlGallery.Roots(heard.Add));
            Stage.Load("Controls");
            Step();

            foreach (var move in tour)
            {
                if (move is { At: { } from, To: { } to })
                    Drag(Pixel(from), Pixel(to));
                else if (move.At is { } at)
                    Click(Pixel(at));
                else if (move.Text is { } text)
                    TypeText(text);
                else
                    PressKey(move.Key!.Value);
            }

            AssertHeardOnlyTheTour(heard);

            // The engine counts y from the bottom, so (310, 100) becomes (310, 1820) before
            // scaling. Both axes use the width's ratio, which fits only a screen of the design's
            // 9:16 shape.
            static Vector2 Pixel(Vector2 point) => new Vector2(point.X, 1920 - point.Y) * Screen.Width / 1080;
        }

        [Fact]
        public void Left_alone_it_rebuilds_no_layout_and_no_mesh()
        {
            Stage.Register("Controls", () => ControlGallery.Roots(_ => { }));
            Stage.Load("Controls");
            Step();
            Stage.FindAll<Dropdown>().Single().Open();
            Stage.FindAll<InputField>().Single().Select();
            // Looked up after the dropdown opens, so that graphics which opening adds can be
            // counted too.
            var graphics = Stage.FindAll<Graphic>();
            var probes = graphics.ConvertAll(graphic => graphic.SceneObject.AddComponent(new MeasureCounter()));
            // Adding the probes and opening the controls cause work of their own, which has to
            // settle before the first count.
            StepSeconds(1);
            var before = Work();

            StepSeconds(2);

            // Without this, probes that were never measured would compare equal at zero and prove
            // nothing.
            Assert.True(before.Measures > 0);
            Assert.Equal(before, Work());

            (int Measures, int Edits) Work() =>
                (probes.Sum(probe => probe.Count), graphics.Sum(graphic => graphic.Mesh.Version));
        }

        private sealed class MeasureCounter : LayoutElement
        {
            public int Count { get; private set; }

            public override void Measure(LayoutAxis axis) => Count++;
        }
    }
}
