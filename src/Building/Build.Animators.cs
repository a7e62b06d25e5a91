namespace Building;

// The usual state machines are one call, and more can be added to any of them:
//
//     Animator(ShowHide("Show", show))
//     Animator(OnTriggers(idle, blink).Layer(Clip("Still"), squash).Go("Still", "squash", When.On("hit")))
public static partial class Build
{
    // Long enough to hide the jump when a motion is cut short, too short to blunt its start.
    private const float QuickFade = 0.08f;

    public static Animator Animator(AnimatorController controller) => new() { Controller = controller };

    /// <summary>A machine without transitions yet, that starts in the first of its states.</summary>
    public static AnimatorController States(params IEnumerable<AnimationClip> states) => new(states);

    /// <summary>
    /// Plays one clip when a flag goes on and another when it goes off, by default the first in reverse. It starts in
    /// the state "Hidden", which is how hiding ends.
    /// </summary>
    public static AnimatorController ShowHide(string flag, AnimationClip show, AnimationClip? hide = null)
    {
        hide ??= show.Reversed($"{show.Name} reversed");
        return States(hide.Frozen("Hidden", hide.Length), show, hide)
            .Go("Hidden", show.Name, When.On(flag))
            .Go(show.Name, hide.Name, When.Off(flag), fade: QuickFade)
            .Go(hide.Name, show.Name, When.On(flag), fade: QuickFade)
            .Go(hide.Name, "Hidden");
    }

    /// <summary>Plays each clip on the trigger of its own name, and goes back to resting when it ends.</summary>
    public static AnimatorController OnTriggers(AnimationClip resting, params AnimationClip[] reactions)
    {
        var controller = OnTriggersAndStay(resting, reactions);
        foreach (var reaction in reactions)
            controller.Go(reaction.Name, resting.Name, fade: QuickFade);
        return controller;
    }

    /// <summary>Plays each clip on the trigger of its own name, and keeps its last pose until the next trigger.</summary>
    public static AnimatorController OnTriggersAndStay(AnimationClip first, params AnimationClip[] reactions)
    {
        var controller = States([first, .. reactions]);
        foreach (var reaction in reactions)
            controller.GoFromAny(reaction.Name, When.Triggered(reaction.Name));
        return controller;
    }
}
