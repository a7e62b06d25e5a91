/*
 * Pins down how the ball rolls, paints, reads swipes, sounds, breaks walls and changes skin. Tests
 * build a small level from text rows, top row first, with S for the start, # for a wall and a dot
 * for floor; pictures add * for paint and @ for the ball. Swipes or raw pointer moves drive it,
 * and stepped time lets timed effects finish before the state is read. Coordinates count from 0 at
 * the bottom left.
 */
namespace Game.Tests;

public sealed class BallTests : PlayTest
{
    private static readonly string[] yard = ["...", ".S.", "..."];

    /// <summary>
    /// In the last row, U goes from (0, 0) to (0, 2), R stops at (1, 2) before the wall and D ends
    /// at (1, 0). In the second the ball starts against a wall and stays put.
    /// </summary>
    [Theory]
    [InlineData("S..#.", "R", "**@#.")]
    [InlineData("S#...", "R", "@#...")]
    [InlineData("..S.", "LU", "@**.")]
    [InlineData("..#/.../S.#", "URD", "**#/**./*@#")]
    public void Ball_rolls_to_the_next_wall_and_paints_its_way(string rows, string swipes, string picture) =>
        Assert.Equal(picture.Split('/'), Play.Level(rows.Split('/')).Swipe(swipes).Picture);

    /// <summary>
    /// From the middle cell (1, 1), a drag of 15 is too short and 16 is enough. At (20, 20) the
    /// axes tie and the ball goes up; at (-21, -20) the longer x wins.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 1, 1)]
    [InlineData(16, 0, 2, 1)]
    [InlineData(20, 20, 1, 2)]
    [InlineData(-21, -20, 0, 1)]
    [InlineData(0, -16, 1, 0)]
    public void Swipe_must_pass_the_threshold_and_a_tie_is_vertical(int dx, int dy, int x, int y)
    {
        Play.Level(yard);
        Drag(new(200, 200), new(200 + dx, 200 + dy), frames: 1);
        StepSeconds(0.5);
        Assert.Equal(new(x, y), Play.Ball.Coords);
    }

    [Fact]
    public void Held_pointer_steers_again_only_once_it_has_travelled_anew()
    {
        Play.Level(yard);
        Press(new(200, 200));
        MoveTo(new(260, 200));
        MoveTo(new(260, 400));
        StepSeconds(0.5);
        Assert.Equal(new(2, 1), Play.Ball.Coords);

        // Travel counts from where the pointer last was: 380 is 20 below 400 and steers down,
        // though it is still 180 above the press.
        MoveTo(new(260, 380));
        StepSeconds(0.5);
        Assert.Equal(new(2, 0), Play.Ball.Coords);
    }

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.3)]
    public void Crossed_paint_counts_as_overpaint_but_the_cell_of_rest_does_not(double frameTime)
    {
        FrameTime = frameTime;
        Play.Level("S...", ".###");
        Assert.Equal(1, Play.Board.OverPaint);

        // The count starts at 1. The first R paints bare cells, the second meets the wall and is
        // no move, and L crosses two painted cells before resting on a third: 1 + 2 = 3. The open
        // cell below keeps the level unfinished.
        Play.Swipe("RRL");
        Assert.Equal((3, 4, 2), (Play.Board.OverPaint, Play.Board.TilesPainted, LevelController.MoveCount));
    }

    [Fact]
    public void Roll_stops_silently_on_the_cell_that_completes_the_level()
    {
        Play.Level("...", "S..").Ball.m_JustSplatSound = true;
        Play.Swipe("URDL");
        StepSeconds(2);

        Assert.Equal(["***", "*@*"], Play.Picture);
        Assert.True(Play.Ball.Transform.Position.IsNear(new(0, 1, -0.5f)));
        // Three rolls end at a wall and sound; the fourth stops on (1, 0), the last bare cell,
        // without one.
        Assert.Equal(3, Host.Sound.Started.Count);
        // One for each roll, and one for the completion banner.
        Assert.Equal(5, ((LocalVibrator)Phone.Vibrator).Count);
    }

    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, false, "Splat")]
    [InlineData(true, true, "Smack")]
    public void Wall_sound_follows_the_flags(bool splat, bool smack, string? sound)
    {
        var ball = Play.Level(yard).Ball;
        (ball.m_JustSplatSound, ball.m_JustSmackSound) = (splat, smack);
        Play.Swipe("U");
        Assert.Equal(sound, ball.m_AudioSource.Clip?.Name);
    }

    [Fact]
    public void Hit_is_over_once_the_first_squash_springs_back_and_the_second_leaves_it_alone()
    {
        var ball = Play.Level(yard).Ball;
        ball.m_ReboundSpeed = 2;
        var animator = Play.Swipe("U").Ball.m_Animator;
        StepSeconds(0.7);
        Assert.True(animator.GetBool("hit"));
        StepSeconds(0.15);
        Assert.False(animator.GetBool("hit"));

        // Set by hand, the flag would fall again if a later squash still cleared it.
        animator.SetBool("hit", true);
        StepSeconds(1);
        Assert.True(animator.GetBool("hit"));
    }

    [Fact]
    public void Fourth_hit_breaks_a_breakable_wall_and_the_ball_falls_out()
    {
        Play.Level("S.#.");
        Play.Controller.Init(Play.Session, positionPlayer: true, breakableWalls: true);
        // These seven swipes hit the inner wall four times and the left edge three times; the L
        // below is the edge's fourth.
        Play.TakeControl().Swipe("RLRLRLR");
        Assert.True(Play.Ball.IsReady);

        Play.Swipe("L");
        StepSeconds(1.5);
        Assert.Equal("Failed Test", Assert.Single(Play.Session.Stops).Description);
        Assert.Equal(-3.5f, Play.Ball.Transform.Position.X, 3);
    }

    [Fact]
    public void New_skin_ends_the_roll_and_leaves_its_trail_from_then_on()
    {
        var skin = new SkinData
        {
            skinId = "snail",
            ballBlueprint = Ball.PlainModel(),
            leaveTrail = true,
            trailMaterial = new(),
        };
        var oldMesh = Play.Level("S.........#.").Flick('R').Ball.m_MeshRenderer;
        Play.Controller.ApplySkin(skin);
        StepSeconds(1);
        Assert.Equal(Int2.Zero, Play.Ball.Coords);
        Assert.False(oldMesh.IsAlive());
        Assert.Equal(Play.Board.PaintColor, Play.Ball.m_MeshRenderer.SharedMaterial.Colour);
        Assert.False(HasTrail(5));

        Play.Swipe("R");
        // The wall at 10 ends the roll at 9, so 11 beyond it gets no trail.
        Assert.True(HasTrail(5) && HasTrail(9) && !HasTrail(11));
        Assert.Equal(Play.Board.PaintColor, skin.trailMaterial.GetColour(PaintableTile.TrailColour));

        bool HasTrail(int x) => Play.Board.TileAt(new(x, 0))!.trailTile.SceneObject.ActiveSelf;
    }
}
