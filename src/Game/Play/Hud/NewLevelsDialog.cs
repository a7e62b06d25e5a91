namespace Game;

/// <summary>Tells the player that levels have been added.</summary>
public sealed class NewLevelsDialog : Component
{
    private const string ShownFlag = "New_levels";

    [Authored]
    public Animator animator = null!;

    public void Show() => animator.SetBool(ShownFlag, true);

    public void Hide() => animator.SetBool(ShownFlag, false);
}
