/*
 * Runs a paged skin dialog, whose subclasses supply the list of skins, the worn skin's page and
 * the two tests for what still locks a skin. Show must come first, since the subclasses read their
 * lists from the controller that it stores; it builds the pages once, then starts a routine that
 * jumps to the worn skin. The scroll view owns the current page, and RefreshButtons derives the
 * buttons and labels from it, after a button press or when OnFrame sees that the page has changed.
 */
using System.Collections;

namespace Game;

/// <summary>A dialog that pages through a list of skins, and offers to wear or to earn the one in view.</summary>
public abstract class SkinPicker : Component
{
    private const string ShownFlag = "Skin_Selector";

    [Authored]
    public RectTransform scrollViewContent = null!;

    [Authored]
    public CanvasGroup selectButtonGroup = null!,
        rvButtonGroup = null!;

    [Authored]
    public Button leftButton = null!,
        rightButton = null!;

    [Authored]
    public TextGraphic skinName = null!,
        buttonLabel = null!,
        rvButtonLabel = null!;

    [Authored]
    public Image[] paintImages = [];

    /// <summary>How a preview shows that its level has not been reached.</summary>
    [Authored]
    public ControlLook previewLook = new();

    private readonly List<Selectable> previews = [];
    private Animator animator = null!;
    private ScrollViewPageSnap scrollView = null!;
    /// <summary>
    /// The scroll view's own smoothing, kept from OnStart so that JumpToActiveSkin can restore it.
    /// </summary>
    private float smoothing;
    private int shownPage;

    protected SkinUnlockController skinUnlockController { get; private set; } = null!;

    /// <summary>One skin for each page.</summary>
    protected abstract IReadOnlyList<SkinData> Skins { get; }

    /// <summary>
    /// Both subclasses look the worn skin up by IndexOf, so this is -1 when their list lacks it.
    /// </summary>
    protected abstract int ActiveSkinPage { get; }

    /// <summary>
    /// Null until the pages are built, which also keeps Skins from being read before Show has
    /// stored the controller. Pages and skins share their indexes, so the list must keep its order
    /// after BuildPages.
    /// </summary>
    private SkinData? SkinInView => previews.Count > 0 ? Skins[scrollView.ActivePage] : null;

    public void Show(SkinUnlockController skinUnlockController)
    {
        this.skinUnlockController = skinUnlockController;
        if (previews.Count == 0)
            BuildPages();
        // Progress may have changed since the last showing, so this is redone even when the pages
        // are reused.
        foreach (var (preview, skin) in previews.Zip(Skins))
            preview.Interactable = skinUnlockController.GetIsSkinUnlocked(skin);
        StartRoutine(JumpToActiveSkin());
        paintImages.Paint(LevelController.CurrentLevel.PaintColor);
        animator.SetBool(ShownFlag, true);
        RefreshButtons();
    }

    public void Hide() => animator.SetBool(ShownFlag, false);

    /// <summary>Wears the skin in view and closes the dialog, unless the skin is locked.</summary>
    public void ApplySkin()
    {
        if (SkinInView is not { } skin || NeedsVideos(skin) || !IsLevelReached(skin))
            return;

        skinUnlockController.ApplySkin(skin);
        Hide();
    }

    public void WatchRv()
    {
        if (SkinInView is { } skin)
            skinUnlockController.ShowSkinRv(skin);
    }

    public void LeftButtonPressed() => TurnTo(scrollView.ActivePage - 1);

    public void RightButtonPressed() => TurnTo(scrollView.ActivePage + 1);

    public void RefreshButtons()
    {
        if (SkinInView is not { } skin)
            return;

        shownPage = scrollView.ActivePage;
        var isWorn = shownPage == ActiveSkinPage;
        // A worn skin shows neither button; any other shows one of the two, as videos come before
        // the level.
        rvButtonGroup.SetShown(!isWorn && NeedsVideos(skin));
        selectButtonGroup.SetShown(!isWorn && !NeedsVideos(skin));
        // The and-assignment can switch the button off but not on, so a reached level cannot
        // override what SetShown left.
        selectButtonGroup.Interactable &= IsLevelReached(skin);
        leftButton.Interactable = shownPage > 0;
        rightButton.Interactable = shownPage < previews.Count - 1;
        skinName.Text = skin.Name;
        rvButtonLabel.Text = $"{skin.NumberOfVideosWatched}/{skin.NumberOfRvsToUnlock}";
        buttonLabel.Text = IsLevelReached(skin) ? UIController.Translate("loc_game_select") : UnlockLabel(skin);
    }

    protected abstract bool NeedsVideos(SkinData skin);

    protected abstract bool IsLevelReached(SkinData skin);

    protected override void OnStart()
    {
        animator = FindInChildren<Animator>()!;
        scrollView = FindInChildren<ScrollViewPageSnap>()!;
        smoothing = scrollView.smoothing;
    }

    protected override void OnFrame()
    {
        // The page can also change without TurnTo, so the buttons are compared with it here.
        if (shownPage != scrollView.ActivePage)
            RefreshButtons();
    }

    private static string UnlockLabel(SkinData skin)
    {
        // Held as a float so that the division keeps its fraction: with 4 sub-levels, level 8
        // gives (8 + 4) / 4 = 3, and level 6 gives 2.5.
        float level = SkinUnlockController.UnlockLevelOf(skin);
        return UIController.LevelTitle(
            GameManager.BossOrBonusEnabled
                ? (level + LevelController.NUM_SUB_LEVELS) / LevelController.NUM_SUB_LEVELS
                : level
        );
    }

    private void TurnTo(int page)
    {
        scrollView.ActivePage = page;
        RefreshButtons();
    }

    private void BuildPages()
    {
        // Counting down keeps the remaining indexes valid even if a destroyed child leaves the
        // list at once.
        for (var i = scrollViewContent.Children.Count - 1; i >= 0; i--)
            scrollViewContent.Children[i].SceneObject.Destroy();

        var view = (RectTransform)scrollView.Transform;
        foreach (var skin in Skins)
        {
            var page = scrollViewContent.AddPicture("preview", skin.Preview, view.Size);
            page.Pivot = Vector2.Zero;
            page.LocalScale = view.LocalScale;
            previews.Add(page.SceneObject.AddComponent(new Selectable { Look = previewLook }));
        }
    }

    private IEnumerator JumpToActiveSkin()
    {
        // New pages are laid out in the first frame, and counted in the second.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        // Without smoothing the dialog opens at the worn skin instead of gliding there; the frame
        // after TurnTo lets the jump happen before smoothing returns.
        scrollView.smoothing = 0;
        TurnTo(ActiveSkinPage);
        yield return Wait.EndOfFrame;
        scrollView.smoothing = smoothing;
    }
}
