/*
 * Builds the main menu: logo, balance, scores, play and extra-life buttons, a row of tools and a
 * row of shops, with the settings sheet over them. Roots makes one UiDataPanelMainMenu, and the
 * helpers bind its nodes to the pieces they build. Page stacks the body between spaces for the
 * banner, and Body places everything else by anchor. What shows is decided later by the selectors
 * in the data, not by what is built here.
 */
using Template;
using static Authoring.MenuParts;
using static Authoring.Style;
using static Template.RuntimeConfiguration;
using static Template.TemplateGameManager;
using static Template.UiDataStorageNodeSelectorNavigationBarBitmask;

namespace Authoring;

/// <summary>The menu between games, over the game's own scene.</summary>
internal static class MainMenu
{
    private const float BannerRoom = 170;

    // Such a game only passes through the menu between levels, so nothing is built that could show or catch a touch.
    private static bool IsPassedThrough =>
        GetInstance()?.gameSettings
            is { autoStartGame: true, neverDisplayLogo: true, disableScoreDisplay: true, showSettings: false };

    public static SceneObject[] Roots()
    {
        var data = new UiDataPanelMainMenu();
        var canvas = PanelCanvas("Main menu", MenuOrder).SwitchedBy(data.rootCanvas);
        // Without a configuration the pattern does not match, so the full menu is built. When the
        // menu is only passed through, the canvas stays empty but is still switched and returned
        // like any other.
        if (!IsPassedThrough)
            canvas.Holding(Page(data)).While(data.settingsMenuSelector, SettingsSheet.Of(data));
        return Panel(canvas);
    }

    /// <summary>
    /// The body is flexible and takes the height that the banner's space leaves, so it shifts down
    /// for a top banner and shrinks upwards for a bottom one.
    /// </summary>
    private static SceneObject Page(UiDataPanelMainMenu data)
    {
        // Default and Bottom share this one element, so the column holds a single space at its
        // foot for both settings.
        var bottomRoom = BannerSpace();
        return Element("Page")
            .InColumn(sizesChildren: true)
            .Choosing(data.bannerSelector, (BannerSetting.Top, BannerSpace()))
            .Holding(Body(data).Flexible(1, 1))
            .Choosing(data.bannerSelector, (BannerSetting.Default, bottomRoom), (BannerSetting.Bottom, bottomRoom));

        static SceneObject BannerSpace() => Element("Banner room").Preferring(height: BannerRoom);
    }

    /// <summary>
    /// The middle pieces are placed from the centre and must not run into each other: scores span
    /// 300 to -40, the play button -95 to -245, and extra life, if 150 tall like other wide
    /// buttons, -285 to -435.
    /// </summary>
    private static SceneObject Body(UiDataPanelMainMenu data) =>
        Element("Body")
            .Holding(Picture("Logo", "publisher/maze").Sized(340).CentredOn(Anchor.Top, 0, -370).PicturedBy(data.logo))
            .While(data.currencySelector, Purse("Balance", data.currency).Pinned(Anchor.TopRight, -40, -70))
            .While(data.scoreSelector, Scores(data).Sized(900, 340).CentredOn(Anchor.Centre, 0, 130))
            .While(data.startButtonSelector, Play(data).CentredOn(Anchor.Centre, 0, -170))
            .While(data.extraLifeSelector, ExtraLife(data).CentredOn(Anchor.Centre, 0, -360))
            .Holding(Tools(data).Sized(660, 170).Pinned(Anchor.TopLeft, 30, -30))
            .Holding(Shops(data).Docked(RectEdge.Bottom, 240, inset: 40));

    /// <summary>
    /// A new record gets two entries, a gold score and a caption, which show together. The other
    /// two states share one plain figure, and in any state not listed only the best score remains,
    /// since it is held outside the choice.
    /// </summary>
    private static SceneObject Scores(UiDataPanelMainMenu data)
    {
        var last = Figure(data.previousScore, 160).Sized(900, 190);
        return Element("Scores")
            .Choosing(
                data.stateSelector,
                (MenuState.NewRecord, Figure(data.previousScore, 160, Gold).Sized(900, 190)),
                (MenuState.NewRecord, Caption("loc_template_new_record", 64).Docked(RectEdge.Top, 84)),
                (MenuState.NoRecord, last),
                (MenuState.LevelComplete, last)
            )
            .Holding(Best(data.highScore, Headline("", 60)).Docked(RectEdge.Bottom, 80));
    }

    /// <summary>
    /// The breathing motion sits on a wrapper of the button's size, so it does not animate the
    /// button's own transform.
    /// </summary>
    private static SceneObject Play(UiDataPanelMainMenu data) =>
        Element("Start")
            .Sized(620, 150)
            .With(Unpaused(Breathing()))
            .Holding(WideButton("Play", data.startButton, Go, "icons/play", Caption("loc_template_play", 76)));

    private static SceneObject ExtraLife(UiDataPanelMainMenu data) =>
        WideButton("Extra life", data.extraLifeButton, Pink, "icons/video", Caption("loc_template_extra_life"));

    /// <summary>
    /// Tools and Shops listen to the same navigationButtonMask, so that one node governs the
    /// buttons of both rows.
    /// </summary>
    private static SceneObject Tools(UiDataPanelMainMenu data) =>
        Element("Tools")
            .InRow(spacing: 16, align: Anchor.Left)
            .Choosing(
                data.navigationButtonMask,
                (ButtonId.Settings, Round("Settings", "icons/settings", Sky).PressedFor(data.settingsButton)),
                (ButtonId.Leaderboards, Round("Ranking", "icons/leaderboard", Blue).PressedFor(data.leaderboardButton)),
                (ButtonId.NoAds, Round("No ads", "icons/no-ads", Pink).PressedFor(data.noAdsButton))
            );

    /// <summary>
    /// The stores are laid out in reverse, with the reward last: A, B, C becomes C, B, A, Reward.
    /// The cast to Enum gives the store entries the key type that the list shares.
    /// </summary>
    private static SceneObject Shops(UiDataPanelMainMenu data) =>
        Element("Shops")
            .InRow(spacing: 16, align: Anchor.Top)
            .Choosing(
                data.navigationButtonMask,
                [
                    .. data.StoreButtons.Reverse().Select(nodes => ((Enum)nodes.Id, Shop(nodes))),
                    (ButtonId.Reward, Reward(data)),
                ]
            );

    private static SceneObject Shop(UiDataPanelMainMenu.StoreButton nodes)
    {
        // An id without a case of its own falls back to the green bag, so a new store still gets a
        // usable button.
        var (icon, colour) = nodes.Id switch
        {
            ButtonId.StoreBasic => ("icons/skins", Blue),
            ButtonId.StorePremium => ("ui/star", Sky),
            ButtonId.StoreSpecial => ("icons/gift", Sky),
            ButtonId.StoreEnvironment => ("icons/scenery", Go),
            _ => ("icons/bag", Go),
        };
        // A store without a class is named "Combined store". Bouncing comes last because it
        // returns a wrapper sized from the button; anything chained after it would apply to the
        // wrapper.
        return Round($"{nodes.Class?.ToString() ?? "Combined"} store", icon, colour)
            .PressedFor(nodes.Button)
            .Holding(Subtitle(nodes.Text, nodes.TextBacking))
            .Badged(nodes.BadgeSelector, nodes.BadgeText)
            .Bouncing(nodes.Bounce);
    }

    private static SceneObject Reward(UiDataPanelMainMenu data)
    {
        // The sign belongs to the node, so an amount of 50 reads +50 whenever the number changes.
        data.rewardAmountText.prefix.Constant = "+";
        return Round("Reward", "icons/video", Orange)
            .PressedFor(data.rewardButton)
            .Holding(Tag().Holding(Figure(data.rewardAmountText, 38, Gold)));
    }

    /// <summary>
    /// The inset of 6 leaves the text 152 by 44 of the tag's 164 by 56.
    /// </summary>
    private static SceneObject Subtitle(UiDataStorageNodeText text, UiDataStorageNodeImage backing) =>
        Tag().PicturedBy(backing).Holding(Readout(text, Headline("", 32)).Stretched(6));

    /// <summary>
    /// The tag hangs under its button: its centre lies 34 below the bottom edge and half its height
    /// is 28, which leaves a gap of 6.
    /// </summary>
    private static SceneObject Tag() =>
        Picture("Tag", "ui/tag", Ink.WithAlpha(0.6f)).Sized(164, 56).CentredOn(Anchor.Bottom, 0, -34);
}
