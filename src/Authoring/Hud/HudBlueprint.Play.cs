/*
 * Builds the displays that accompany a level: its title with stars, the pips of its group, the
 * skip offer, the drag hint, and the counters for moves and coins. Root calls these methods once,
 * and they store texts, images and animators in the shared `hud` for the controller to use during
 * play. Most motion is written as clips joined by named flags or triggers, so those names are a
 * contract with the code that sets them. Fader starts its elements transparent and deaf to touches
 * until their animator changes that.
 */
using Game;
using static Authoring.Style;

namespace Authoring;

// What is on the screen while a level is played.
internal sealed partial class HudBlueprint
{
    private const int StarCount = 3;

    private SceneObject LevelDisplay()
    {
        // PaintedSplat also adds the image to the list of splats that Root copies into the
        // controller once the whole tree is built, which is how this plate comes to take the paint
        // colour.
        hud.m_LevelDisplayPlate = PaintedSplat(hud.m_LevelDisplayText = Headline("", 100), 660)
            .CentredOn(Anchor.Top, 0, TitleY);
        return Fader("Level display", SlidingIn("Show", 260), out hud.m_LevelDisplayAnimator)
            .Holding(hud.m_LevelDisplayPlate.With(PoppingUp()), StarSlots());
    }

    private SceneObject StarSlots()
    {
        // The array holds the bright stars, not the dark slots around them, so the controller's
        // star transforms are those of the inner pictures.
        var row = StarRow(80, out var stars).CentredOn(Anchor.Top, 0, -330);
        var bump = Clip("star", Scaling(1).To(1.2f, 0.1f).To(1, 0.25f, Ease.OutBack));
        hud.m_UIStars = Array.ConvertAll(stars, star => star.RectTransform);
        hud.m_StarSprite = SpriteFiles.Load("ui/star");
        hud.m_StarsAnimator = row.AddComponent(Animator(OnTriggers(Clip("Rest"), bump, Clip("reset"))));
        // The row starts inactive, and so does each star within it. Both the row and a star must
        // be activated before that star shows, while the slots appear with the row.
        return hud.m_LevelDisplayStars = row.Inactive();
    }

    private static SceneObject StarRow(float size, out SceneObject[] stars)
    {
        // The stars are gathered into an array at once. A lazy query would make new pictures on
        // every pass, and the caller would then hold other stars than those placed in the slots.
        stars = [.. Enumerable.Range(0, StarCount).Select(_ => Picture("Star", "ui/star").Sized(size).Inactive())];
        // The width allows one star more than the row holds. At size 80 the plate is 320 by 100,
        // while three stars and two gaps of about 13 take some 267, leaving a margin at the ends.
        return Plate("Stars")
            .Sized(size * (StarCount + 1), size * 1.25f)
            .InRow(spacing: size / 6)
            .Holding(
                stars.Select(star =>
                    Picture("Slot", "ui/star", Colour.Black.WithAlpha(0.45f)).Sized(size).Holding(star)
                )
            );
    }

    private SceneObject Pips()
    {
        // The list is needed because the pips are read three times below; a lazy query would build
        // different pips each time. There must be at least one, since pips[0] becomes the base
        // pip.
        var pips = Enumerable.Range(0, LevelController.NUM_SUB_LEVELS).Select(_ => Pip()).ToList();
        var panel = Plate("Pips").Sized(600, 100).InRow(spacing: 26).Holding(pips);
        (hud.m_PipsPanel, hud.m_BasePip) = (panel.RectTransform, pips[0].RectTransform);
        // The first child is the fill that Pip puts inside its white disc. Adding another child
        // before it there would hand the controller the wrong image.
        hud.pipUiImages = [.. pips.Select(pip => pip.Transform.Children[0].GetComponent<Image>()!)];
        return Element("Level pips")
            .Sized(700, 130)
            .CentredOn(Anchor.Top, 50, -135)
            .With(hud.m_LevelPipsCanvasGroup = new CanvasGroup { Alpha = 0 })
            .Holding(
                panel,
                GroupNumber(Go, -300, out hud.m_CurrentLevelText),
                GroupNumber(Quiet, 300, out hud.m_NextLevelText)
            );

        static SceneObject GroupNumber(Colour colour, float x, out TextGraphic number) =>
            Picture("Group", "ui/round", colour)
                .Sized(130, 138)
                .CentredOn(Anchor.Centre, x, -3)
                .Holding(Words(number = Headline("", 64)).Stretched(new Edges(16, 24, 16, 14)));
    }

    private static SceneObject Pip()
    {
        var cheer = Clip("level_complete", Scaling(1).To(1.35f, 0.15f).To(1, 0.3f, Ease.OutBack));
        // Two layers run side by side. The first scales only the child named Fill, following the
        // flag "on"; the second scales the whole pip for the cheer, so neither overwrites the
        // other. The trigger "reset" ends a cheer from any state but leaves the fill to its flag.
        var motion = ShowHide("on", Clip("Fill", Scaling(0).To(1, 0.3f, Ease.OutBack).Of("Fill")))
            .Layer(Clip("Rest"), cheer)
            .GoFromAny(cheer.Name, When.Triggered(cheer.Name))
            .GoFromAny("Rest", When.Triggered("reset"));
        return Disc("Pip", Colour.White, 60).With(Animator(motion)).Holding(Disc("Fill", Pink, 48));
    }

    private SceneObject SkipButton()
    {
        // The offer begins in Hidden, the last pose of Hide, so nothing flashes up before a flag
        // is set. The two offers differ only in their final scale, 0.85 or 1.
        var hide = Clip("Hide", Catching(false), Fading(1).To(0, 0.15f), Scaling(1).To(0.6f, 0.15f));
        var motion = States(hide.Frozen("Hidden", hide.Length), hide, Offer("stuck", 0.85f), Offer("stuck_large", 1));
        // Each flag has the same name as the state it opens, which lets one loop wire both.
        // Turning a flag on enters its state from anywhere, and turning it off leaves that state
        // through the shared Hide clip.
        foreach (var flag in (string[])["stuck", "stuck_large"])
            motion.GoFromAny(flag, When.On(flag)).Go(flag, hide.Name, When.Off(flag));
        hud.m_StuckButton = new Button { WhenClicked = hud.OnHintButtonPressed };
        return Fader("Skip offer", motion, out hud.m_StuckButtonAnimator)
            .Sized(400, 150)
            .CentredOn(Anchor.BottomRight, -220, 165)
            .Holding(
                Pill("Skip", "icons/video", Headline("loc_game_skip", 60), Orange)
                    .Stretched()
                    .Clickable(hud.m_StuckButton)
            );

        static AnimationClip Offer(string name, float scale) =>
            Clip(name, Catching(true), Fading(0).To(1, 0.15f), Scaling(0.4f).To(scale, 0.35f, Ease.OutBack));
    }

    private SceneObject DragHint()
    {
        // The hand visits up, right, down and left in turn, coming back to the centre after each.
        // One leg takes 0.2 + 0.4 + 0.15 + 0.25 = 1 second, so the loop lasts 4 seconds and ends
        // where it began, without a jump.
        var path = Shifting(0, 0);
        foreach (var end in (Vector2[])[new(0, 80), new(80, 0), new(0, -80), new(-80, 0)])
            path = path.Stay(0.2f).To(end, 0.4f, Ease.Out).Stay(0.15f).To(Vector2.Zero, 0.25f, Ease.InOut);
        var hand = Picture("Hand", "ui/hand").Sized(98, 119).CentredOn(Anchor.Centre, 13, -48);
        return Fader("Drag hint", SlidingIn("Show", -120), out hud.m_FTUEAnimator)
            .Sized(860, 270)
            .CentredOn(Anchor.Bottom, 0, 410)
            .Holding(
                Plate("Plate").Stretched(),
                Words(hud.m_FTUEText = Label("", 72).Fitted()).Stretched(new Edges(310, 40, 40, 40)),
                Picture("Directions", "ui/directions", Gold)
                    .CentredOn(Anchor.Left, 160)
                    .Holding(hand.With(Playing(Loop("Drag", path))))
            );
    }

    private SceneObject MovesCounter() =>
        Fader("Moves", SlidingIn("show", 200), out hud.m_MovesDisplayAnimator)
            .Sized(220, 220)
            .CentredOn(Anchor.TopRight, -125, -150)
            .Holding(
                Disc("Plate", Ink, 210),
                Words(hud.m_MovesNumberText = Headline("", 96))
                    .Sized(160, 120)
                    .CentredOn(Anchor.Centre, 0, 24)
                    .With(PoppingUp()),
                Words(hud.m_MovesText = Headline("", 34)).Sized(140, 50).CentredOn(Anchor.Centre, 0, -52)
            );

    private SceneObject CoinCounter()
    {
        // The swing is aimed at the child named Clock, so it can run on its own layer while the
        // first layer slides the whole panel. Renaming the clock's element would detach it.
        var alarm = Swing("Alarm", Scaling(1).To(1.18f, 0.25f).Of("Clock"));
        var motion = SlidingIn("bonus", 160)
            .Layer(Clip("Calm"), alarm)
            .Go("Calm", alarm.Name, When.On("warning"), When.On("bonus"))
            .Go(alarm.Name, "Calm", When.Off("warning"))
            .Go(alarm.Name, "Calm", When.Off("bonus"));
        var cheer = Clip("complete", Scaling(1).To(1.35f, 0.3f, Ease.OutBack).Stay(1).To(1, 0.3f));
        var dial = Picture("Dial", "ui/ring", Gold).Sized(140);
        // The ring's own image is turned into a partly filled one, so that the controller can show
        // the time left by changing its fill.
        hud.m_CoinTimerFill = dial.RequireComponent<Image>();
        (hud.m_CoinTimerFill.Kind, hud.m_CoinTimerFill.Fill) = (ImageKind.Filled, new(FillSweep.FullTurn, Origin: 2));
        return Fader("Coin run", motion, out hud.m_BonusAnimator)
            .Sized(700, 160)
            .CentredOn(Anchor.Top, 0, -310)
            .Holding(
                Plate("Coins")
                    .Sized(320, 100)
                    .CentredOn(Anchor.Centre, -90)
                    .With(hud.m_BonusCompleteAnimator = Animator(OnTriggers(Clip("Rest"), cheer)))
                    .Holding(
                        Picture("Icon", "ui/coin").CentredOn(Anchor.Left, 10),
                        Words(hud.m_CoinCounterText = Headline("", 72)).Stretched(new Edges(84, 4, 20, 4))
                    ),
                Disc("Clock", Ink, 156)
                    .CentredOn(Anchor.Centre, 210)
                    .Holding(dial, Words(hud.m_CoinTimerText = Headline("", 64)).Sized(96))
            );
    }
}
