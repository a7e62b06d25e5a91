namespace Game.Tests;

public sealed class TransitionTests : PlayTest
{
    public TransitionTests()
    {
        Play.With(controller => controller.m_Transitions = true).Level("###", "S..").Swipe("R");
        StepSeconds(2.6);
        StartNext();
    }

    [Fact]
    public void Ball_waits_for_a_press_and_crosses_the_bridge_before_it_can_be_played()
    {
        StepSeconds(3);
        var bridge = Stage.FindNamed("Bridge")!;
        Assert.Equal(3 * 28, bridge.Transform.Children.Count);
        Assert.Equal(new(1, 1, -0.5f), Play.Ball.Transform.Position);
        Assert.Equal(new(2.5f, 0, 32), Play.Board.Transform.Position);

        Play.Swipe("RR");
        StepSeconds(0.5);
        Assert.InRange(Play.Ball.Transform.Position.Z, 5, 25);
        StepUntil(() => !Play.Controller.IsCrossing);
        Assert.Equal(["@...", "###."], Play.TakeControl().Picture);
        Assert.Equal(["***@", "###."], Play.Swipe("R").Picture);

        StepSeconds(10.1);
        AssertSettled();
    }

    [Fact]
    public void Another_load_first_finishes_the_running_transition()
    {
        StepSeconds(0.2);
        Play.Controller.m_Transitions = false;
        StartNext();
        Step();

        AssertSettled();
        Assert.Equal(["***@", "###."], Play.TakeControl().Swipe("R").Picture);
    }

    [Fact]
    public void Hint_comes_with_the_first_five_transitions_after_launch_only()
    {
        var hud = UIController.instance;
        var hinted = new List<bool>();
        for (var transition = 1; transition <= 6; transition++)
        {
            if (transition > 1)
                StartNext();
            StepSeconds(0.6);
            hinted.Add(hud.m_FTUEAnimator.GetBool("Show") && hud.m_FTUEText.Text == "loc_game_swipe_up");
        }
        Assert.Equal([true, true, true, true, true, false], hinted);
    }

    private void StartNext() => Play.Start(LevelBlueprints.From(new() { Rows = ["S...", "###."] }));

    private void AssertSettled()
    {
        Assert.Same(Play.Board, Assert.Single(Stage.FindAll<Level>(includeInactive: true)));
        Assert.Null(Stage.FindNamed("Bridge"));
        Assert.Equal((Vector3.Zero, Vector3.Zero), (Play.Board.Transform.Position, CameraController.PivotTF.Position));
        Assert.All(Play.Board.IntWallTiles, wall => Assert.Equal(1, wall.Transform.Position.Y));
    }
}
