using System.Diagnostics;
using System.Text.Json.Nodes;

namespace WindowTests;

// What the player does between a launch and its kill, by pointer alone, at the places where a 540 by 960 window shows
// its buttons.
public sealed partial class KillTests
{
    private sealed class Life(GameWindow window, Random random, BoardSight sight, bool premium)
    {
        // A swipe of chance is left the time of a roll; one lost to a roll still running shows in the bare floor left.
        private const double SwipeSeconds = 0.3;

        private static readonly Colour chest = new(0.718f, 0.392f, 0.176f);

        private static readonly Int2 centre = new(270, 480),
            watchOrSelect = new(270, 697),
            claim = new(270, 822);

        // How long the game may take to store a gain after the screen has shown it; a kill later than that must leave
        // the gain on disk.
        private static readonly Dictionary<string, TimeSpan> storing = new()
        {
            ["coins"] = TimeSpan.FromSeconds(0.5),
            ["video"] = TimeSpan.FromSeconds(1),
            ["skin"] = TimeSpan.FromSeconds(1),
            ["purchase"] = TimeSpan.FromSeconds(1),
        };

        private readonly Stopwatch clock = Stopwatch.StartNew();
        private readonly List<(string Gain, TimeSpan At)> gains = [];
        private readonly HashSet<Int2> covered = [];
        private TimeSpan deadline = TimeSpan.MaxValue;
        private TimeSpan? killedAt;
        private Sighting? board;
        private Int2 ball;
        private int gestures;

        /// <summary>The skins that videos earn, in the order of the video skin picker.</summary>
        public static VideoSkin[] VideoSkins { get; } =
        [
            .. JsonNode.Parse(File.ReadAllText(ContentFiles.PathOf("configuration/skins.json")))!["skins"]!
                .AsArray()
                .Where(skin => (bool?)skin!["unlockedByRv"] == true)
                .Select(skin => new VideoSkin((string)skin!["skinId"]!, (int?)skin["numberOfRvsToUnlock"] ?? 3)),
        ];

        /// <summary>The gains that the screen had shown, long enough before the kill for the game to store them.</summary>
        public IEnumerable<string> Shown =>
            gains.Where(gain => killedAt - gain.At >= storing[gain.Gain]).Select(gain => gain.Gain).Distinct();

        /// <summary>The skin that the player chose to wear, if any.</summary>
        public string? Chosen { get; private set; }

        private bool IsOver => clock.Elapsed >= deadline;

        public void Play(TimeSpan length)
        {
            deadline = length;
            PlayOn();
        }

        /// <summary>Plays through the coin run, and is killed at a random moment after its end.</summary>
        /// <returns>Whether the run's counter was seen to count coins.</returns>
        public bool EarnCoins()
        {
            var limit = clock.Elapsed + 3 * Patience.Limit;
            string? first = null,
                last = null;
            while (!window.Program.Errors.Any(line => line.EndsWith("End Coins", StringComparison.Ordinal)))
            {
                Assert.True(clock.Elapsed < limit, "The coin run never ended.");
                var shot = window.Capture(nameof(KillTests));
                last = CoinCounter(shot) ?? last;
                first ??= last;
                Gesture(shot);
            }
            Gain("coins", killSoon: true);
            PlayOn();
            return first != last;
        }

        /// <summary>Watches a video for a skin, and wears the skin when that earns it.</summary>
        /// <param name="watched">The videos already watched for it.</param>
        /// <param name="worn">The skin worn, on whose page the picker opens if it is a video skin.</param>
        /// <param name="killAfterGain">The kill comes soon after the reward, rather than at any moment.</param>
        public void WatchVideo(VideoSkin skin, int watched, string? worn, bool killAfterGain)
        {
            if (!killAfterGain)
                deadline = TimeSpan.FromSeconds(random.NextDouble() * 14);
            var pages =
                Array.IndexOf(VideoSkins, skin) - Math.Max(0, Array.FindIndex(VideoSkins, video => video.Id == worn));
            var reached =
                AwaitStartScreen()
                && Tap(new(premium ? 220 : 172, 840), 1)
                && Enumerable.Range(0, Math.Abs(pages)).All(_ => Tap(new(pages < 0 ? 90 : 450, 403), 0.35))
                && Tap(watchOrSelect, 3.5)
                && Tap(claim, 0)
                && Gain("video", killAfterGain)
                && Wait(1);
            if (reached && watched + 1 >= skin.Needed)
            {
                // Chosen before the tap, which the game may take even when the kill follows at once.
                Chosen = skin.Id;
                if (Tap(watchOrSelect, 0))
                    Gain("skin", killSoon: false);
            }
            else if (reached)
            {
                Tap(new(482, 200), 0.5);
            }
            PlayOn();
        }

        /// <summary>Buys freedom from adverts through the start screen's button.</summary>
        /// <param name="killAfterGain">The kill comes soon after the purchase, rather than at any moment.</param>
        public void BuyNoAdverts(bool killAfterGain)
        {
            if (!killAfterGain)
                deadline = TimeSpan.FromSeconds(random.NextDouble() * 10);
            if (AwaitStartScreen() && Tap(new(270, 840), 1) && Tap(new(270, 595), 1) && Tap(new(270, 567), 0))
                Gain("purchase", killAfterGain);
            PlayOn();
        }

        public void Kill()
        {
            killedAt = clock.Elapsed;
            window.Program.Signal("KILL");
            window.Program.AwaitExit();
        }

        private void PlayOn()
        {
            while (!IsOver)
                Gesture(window.Capture(nameof(KillTests)));
        }

        // On a fresh board, the swipes that finish it, each held until the screen shows the floor that its roll paints;
        // after it, rolls over every cell again, which find the chest and the coins of a coin run; and elsewhere taps
        // across the middle, where the start screen, the map and the dialogs take them.
        private void Gesture(Screenshot shot)
        {
            if (sight.Find(shot) is { } seen)
            {
                var fresh = seen.Board;
                (board, ball) = (seen, fresh.Start);
                covered.Clear();
                var painted = new HashSet<Int2> { ball };
                foreach (var swipe in fresh.Solution)
                {
                    // A roll over painted floor alone does not show, and the swipes of chance take over from there.
                    var (end, path) = fresh.Roll(ball, swipe);
                    var bare = path.Where(cell => !painted.Contains(cell)).ToHashSet();
                    if (bare.Count == 0 || !Swipe(swipe, shown => !seen.BareCells(shown).IsSupersetOf(bare)))
                        return;
                    (ball, painted) = (end, [.. painted, .. path]);
                    covered.UnionWith(path);
                }
                ball = fresh.Finish();
                covered.Clear();
                // The win takes the ball from the player for its celebration.
                Wait(1.2);
            }
            else if (board is not null && gestures++ % 4 != 3)
            {
                // Now and then a swipe of chance, where a lost swipe has left the ball elsewhere than planned. Cells
                // that a lost swipe left bare come first; then the chest of a coin run, which stops rolls, and which a
                // roll against opens.
                var bare = board.BareCells(shot);
                var swipe =
                    random.Next(4) == 0 ? null
                    : bare.Count > 0 ? board.Board.SwipeToCover(ball, board.Board.Floor.Except(bare).ToHashSet())
                    : board.CellOf(shot, chest, least: 12) is { } chestCell ? board.Board.SwipeAgainst(ball, chestCell)
                    : board.Board.SwipeToCover(ball, covered);
                if (swipe is null)
                    covered.Clear();
                Swipe(swipe ?? "URDL"[random.Next(4)]);
            }
            else
            {
                Tap(MapSight.Pin(shot) ?? centre + new Int2(random.Next(-100, 101), random.Next(-20, 41)), 0.2);
            }
        }

        // The white figures of the coin run's counter, which stands on a dark plate beneath the level's title.
        private static string? CoinCounter(Screenshot shot)
        {
            if (!IsPlate(shot[295, 155]) || !IsPlate(shot[200, 175]))
                return null;
            var figures = new System.Text.StringBuilder();
            for (var y = 135; y < 178; y += 2)
            for (var x = 190; x < 300; x += 2)
                figures.Append(shot.Shows(Colour.White, x, y, 0.15f) ? '1' : '0');
            return $"{figures}";

            // Dark blue, whatever shows through it.
            static bool IsPlate(Colour colour) => colour is { R: < 0.43f, G: < 0.4f, B: < 0.5f } && colour.B > colour.R;
        }

        private bool Swipe(char swipe)
        {
            if (IsOver)
                return false;
            var step = Board.StepOf(swipe);
            window.Drag(centre, centre + step * 90, steps: 2);
            if (board is not null)
            {
                var (end, path) = board.Board.Roll(ball, swipe);
                ball = end;
                covered.UnionWith(path);
            }
            return Wait(SwipeSeconds);
        }

        // A swipe held until the screen shows it taken, or until the kill; false when it was not seen.
        private bool Swipe(char swipe, Func<Screenshot, bool> isTaken) =>
            !IsOver && window.Swipe(swipe, shown => IsOver || isTaken(shown), nameof(KillTests)) && !IsOver;

        private bool Tap(Int2 point, double thenWait)
        {
            if (IsOver)
                return false;
            window.Click(point.X, point.Y);
            return Wait(thenWait);
        }

        // Waits for the seconds, or to the kill, whichever is sooner; false at the kill.
        private bool Wait(double seconds)
        {
            var left = deadline - clock.Elapsed;
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Math.Min(seconds, left.TotalSeconds))));
            return !IsOver;
        }

        // The start screen shows its green button to play.
        private bool AwaitStartScreen()
        {
            var limit = clock.Elapsed + Patience.Limit;
            while (!IsOver && !window.Capture(nameof(KillTests)).Shows(new Colour(0.184f, 0.769f, 0.42f), 110, 715))
                Assert.True(clock.Elapsed < limit, "The start screen never showed.");
            return !IsOver;
        }

        // Notes what the screen has just shown as the player's, and may set the kill for a random moment soon after.
        private bool Gain(string gain, bool killSoon)
        {
            gains.Add((gain, clock.Elapsed));
            if (killSoon)
                deadline = clock.Elapsed + storing[gain] + TimeSpan.FromSeconds(random.NextDouble() * 1.5);
            return !IsOver;
        }
    }

    private sealed record VideoSkin(string Id, int Needed);
}
