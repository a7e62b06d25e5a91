/*
 * Plays animators made by the authoring helpers on cloned objects and reads back what they do to
 * the scene. One test drives a show and hide pair from a bool, the other a reaction from a
 * trigger. Both step frames until a pose is reached, since the clips need time to run.
 */
namespace Authoring.Tests;

public sealed class AnimatorBuilderTests : EngineTest
{
    [Fact]
    public void A_panel_starts_hidden_comes_to_its_place_and_leaves_the_way_it_came()
    {
        // The shift is added to the authored place: the panel sits at y 100, so a start of -300
        // shows it at -200.
        var show = Clip(
            "Show",
            Fading(0).To(1, 0.2f),
            Touchable(false).Then(true, after: 0.1f),
            Shifting(0, -300).To(new(0, 0), 0.3f, Ease.OutBack)
        );
        var panel = Element("Panel").CentredOn(new(0.5f), 0, 100).With(new CanvasGroup());
        var animator = Overlay("Hud")
            .Holding(panel.With(Animator(ShowHide("open", show))))
            .Clone()
            .FindInChildren<Animator>()!;

        Step();
        Assert.Equal((0, false, -200), Look());

        animator.SetBool("open", true);
        StepUntil(() => animator.IsResting);
        Assert.Equal((1, true, 100), Look());

        animator.SetBool("open", false);
        Step(3);
        // Hiding plays the show clip backwards, so the panel first rises above 100: OutBack
        // overshoots by about a tenth, here 30 of the 300 units.
        Assert.InRange(Look().Y, 100, 135);
        StepUntil(() => animator.IsResting);
        Assert.Equal((0, false, -200), Look());

        (float Alpha, bool Touchable, float Y) Look()
        {
            var group = animator.GetComponent<CanvasGroup>()!;
            return (group.Alpha, group.BlocksRaycasts, animator.SceneObject.RectTransform.AnchoredPosition.Y);
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_reaction_plays_on_the_trigger_of_its_name(bool stays, float scaleAfterwards)
    {
        var (idle, grow) = (Clip("Idle"), Clip("grow", Scaling(1).To(2, 0.2f)));
        var star = Make("Star").With(Animator(stays ? OnTriggersAndStay(idle, grow) : OnTriggers(idle, grow))).Clone();

        star.GetComponent<Animator>()!.SetTrigger("grow");
        StepUntil(() => star.Transform.LocalScale.X == 2);
        // Half a second more tells the two apart: one goes back to idle and scale 1, the other
        // stays at 2.
        StepSeconds(0.5);

        Assert.Equal(scaleAfterwards, star.Transform.LocalScale.X);
    }
}
