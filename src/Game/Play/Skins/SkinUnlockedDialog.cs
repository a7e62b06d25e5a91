using static Template.TemplateGameManager;

namespace Game;

/// <summary>Announces the skin that the finished level has earned, and holds the level's end until it is closed.</summary>
public sealed class SkinUnlockedDialog : Component
{
    private const string ShownFlag = "Skin_Unlocked";

    [Authored]
    public TextGraphic skinName = null!;

    [Authored]
    public Image skinImage = null!;

    [Authored]
    public Image[] paintImages = [];

    private Animator animator = null!;
    private SkinData? skin;

    // Null while the dialog is closed.
    private IGameSession? gameManager;

    private static SkinUnlockController Catalogue => LevelController.instance.skinUnlockController!;

    public void Show(IGameSession gameManager, Colour paintColor)
    {
        this.gameManager = gameManager;
        var number = LevelController.instance.LevelNumber;
        Log.Error(number);
        skin = Catalogue.GetNewUnlockedSkinAtLevel(number);
        skinName.Text = UIController.Format("loc_game_skin_unlocked_message", skin?.Name);
        skinImage.Sprite = skin?.Preview;
        paintImages.Paint(paintColor);
        animator.SetBool(ShownFlag, true);
    }

    public void ApplySkin()
    {
        if (skin is not null)
            Catalogue.ApplySkin(skin);
    }

    public void ApplySkinAndHide()
    {
        ApplySkin();
        Hide();
    }

    /// <summary>Closes the dialog and lets the level end, once for each showing.</summary>
    public void Hide()
    {
        var waiting = gameManager;
        (gameManager, skin) = (null, null);
        animator.SetBool(ShownFlag, false);
        waiting?.StopGame(StopGameReason.LevelComplete, $"{LevelController.CurrentLevel.Name} Complete");
    }

    protected override void OnStart() => animator = FindInChildren<Animator>()!;
}
