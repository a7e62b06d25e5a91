/*
 * Paints the banner's images, sets its title and fires its animation. OnStart looks those parts up
 * once, so it must have run before Show is called.
 */
namespace Game;

/// <summary>A banner that sweeps a title across the screen.</summary>
public sealed class LevelTitlePopup : Component
{
    private Animator m_LevelPopupAnimator = null!;
    private TextGraphic m_LevelPopupTitle = null!;
    private Image[] paintImages = [];

    public void Show(string text, Colour paintColor)
    {
        paintImages.Paint(paintColor);
        m_LevelPopupTitle.Text = text;
        m_LevelPopupAnimator.SetTrigger("Play");
    }

    protected override void OnStart()
    {
        m_LevelPopupAnimator = FindInChildren<Animator>()!;
        m_LevelPopupTitle = FindInChildren<TextGraphic>(includeInactive: true)!;
        // Inactive images are gathered too, so parts hidden at the start still take the paint.
        paintImages = [.. FindAllInChildren<Image>(includeInactive: true)];
    }
}
