/*
 * Builds three scenes about text: a sheet of styled labels with a sign in the world behind it, a
 * single large letter, and a press that opens the on-screen keyboard. Each public method returns
 * the roots of its own scene, and the scenes share only the colours below. The first two stand
 * still once built. The third keeps its state in a local variable that a callback reads and
 * replaces at each frame.
 */
namespace WindowStage;

/// <summary>Scenes that show type, and the ways of entering it.</summary>
internal static class TextScenes
{
    private static readonly Colour paper = Colour.Hex("#8FD3F4");
    private static readonly Colour ink = Colour.Hex("#2B3350");
    private static readonly Colour paint = Colour.Hex("#E83E8C");

    /// <summary>A specimen of looks, scripts and tags, above a text in the world.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> Specimen()
    {
        // One text covers what a tag parser meets: closed tags, a sprite by index, a character
        // from the private use range, a line break, an unknown tag and a bold tag without its end.
        var tagged = Label(
            "Plain <b>bold</b> <i>italic</i> <color=#E83E8C>pink</color> <size=70%>small</size> <sprite=0> \U0010FFFD<br><odd> and <b>unclosed tags stay, and a long line wraps.",
            44,
            ink
        );
        tagged.Sprites = [SpriteFiles.Load("keyboard/done")];
        return
        [
            Make("Camera").At(0, 4.3f, -10).With(new Camera { Background = paper }),
            Make("Sign").Turned(pitch: 20, yaw: 25).With(Sign("Level 46", 1, look: Sticker(ink))),
            Overlay("Specimen")
                .Holding(
                    Element("Lines")
                        .InColumn(spacing: 10, padding: 40, align: Anchor.Top)
                        .Holding(
                            Line(Label("LEVEL 128", 170).Outlined(paint)),
                            Line(Label("Wavy Tokyo AVATAR, all complete!", 150).Outlined(ink).Fitted(wraps: false)),
                            Line(Label("УРОВЕНЬ пройден", 100).Outlined(paint).Shadowed(ink.WithAlpha(0.5f))),
                            Line(Label("レベル 12 完了！直角", 100).Outlined(ink)),
                            Line(Label("关卡 12 完成！直角", 100).Outlined(ink)),
                            Line(Label("Half faded", 120, Colour.White.WithAlpha(0.5f)).Outlined(paint)),
                            Line(Label("Swipe to paint the floor", 56).Outlined(ink), 90),
                            Line(tagged)
                        )
                ),
        ];

        // Seven rows of 180 and one of 90 come to 1350, and the seven gaps of 10 bring the column
        // to 1420 before its padding.
        static SceneObject Line(TextGraphic text, float height = 180) => Element("Line").Sized(1000, height).With(text);
    }

    /// <summary>A white "O" four units high, standing in the world ten units ahead of the camera, over blue.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> Ring() =>
        [Make("Camera").At(0, 0, -10).With(new Camera { Background = Colour.Blue }), Make("Sign").With(Sign("O", 4))];

    /// <summary>A press anywhere opens the on-screen keyboard. It prints how each entry ends.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> Keyboard()
    {
        ScreenKeyboard? keyboard = null;
        return [Make("Camera").With(new Camera { Background = paper }, new EveryFrame(Follow))];

        void Follow()
        {
            // The pattern fails on null, so nothing is printed before the first press. Clearing
            // the variable below makes each ended entry print once. This check comes before the
            // press, so that an entry which ends in the same frame is reported before a new one
            // takes its place.
            if (keyboard is { Status: not KeyboardStatus.Visible })
            {
                Console.WriteLine($"{keyboard.Status} {keyboard.Text}");
                keyboard = null;
            }
            if (Touch.WentUp)
            {
                keyboard = ScreenKeyboard.Open(new KeyboardRequest("Player"));
                Console.WriteLine("opened");
            }
        }
    }
}
