using System.Text;

namespace Engine.Ui;

/// <summary>What the on-screen keyboard looks like: a shade over the game, the entry with its two buttons, and keys.</summary>
internal sealed class KeyboardSheet(ScreenKeyboard keyboard) : UiComponent
{
    private const float Gap = 14;
    private const float Border = 24;
    private const float KeyHeight = 130;
    private const float TypeSize = 58;
    private const float RiseSeconds = 0.2f;

    private static readonly Colour board = Colour.Hex("#2B3350");
    private static readonly Colour characterKey = Colour.Hex("#56618C");
    private static readonly Colour commandKey = Colour.Hex("#3E476C");
    private static readonly Colour accent = Colour.Hex("#35C46B");

    private RectTransform panel = null!;
    private RectTransform? keys;
    private bool isShifted;
    private float age;

    public InputField Field { get; private set; } = null!;

    private KeyboardRequest Request => keyboard.Request;
    private float EntryHeight => Request.Multiline ? 2 * KeyHeight : KeyHeight;

    protected override void OnCreate()
    {
        Transform.AddElement("Shade", new Image { Colour = Colour.Black.WithAlpha(Request.Alert ? 0.75f : 0.45f) });
        panel = Transform.AddElement("Panel", new Image { Colour = board }).RectTransform;
        AddEntry();
        ShowPage(KeyboardPage.FirstFor(Request));
        Field.Select();
    }

    protected override void OnFrame()
    {
        // A press on a key takes the focus, but typing must go on.
        if (SystemOverlay.Top?.SceneObject == SceneObject)
            Field.Select();
        age = MathF.Min(age + Time.RealDelta, RiseSeconds);
        Rise();
    }

    private static Image Rounded(Colour colour) =>
        new()
        {
            Sprite = SpriteFiles.Load("keyboard/key"),
            Kind = ImageKind.Sliced,
            Colour = colour,
        };

    private static RectTransform AddButton(Transform parent, string name, Colour colour, Action action)
    {
        var button = parent.AddElement(name, Rounded(colour));
        button.SceneObject.AddComponent(
            new Button
            {
                WhenClicked = action,
                Look = new() { PressedScale = 0.92f },
            }
        );
        return button.RectTransform;
    }

    private static void AddIcon(RectTransform button, string icon)
    {
        var image = new Image { Sprite = SpriteFiles.Load($"keyboard/{icon}"), PreserveAspect = true };
        button.AddElement("Icon", image).RectTransform.Stretch(new Edges(24));
    }

    private void Rise()
    {
        var left = 1 - age / RiseSeconds;
        panel.AnchoredPosition = panel.Rect.Size * new Vector2(0, panel.Pivot.Y - left * left * left);
    }

    private void AddEntry()
    {
        var box = panel.AddElement("Entry", Rounded(Colour.White)).RectTransform;
        box.Stretch(new Edges(Border + KeyHeight + Gap));
        box.PlaceAgainst(RectEdge.Top, Border, EntryHeight);
        Field = new InputField
        {
            Text = Request.Text,
            ContentType = (Request.Secure, Request.Type) switch
            {
                (true, KeyboardType.NumberPad) => ContentType.Pin,
                (true, _) => ContentType.Password,
                (_, KeyboardType.NumberPad) => ContentType.IntegerNumber,
                _ => ContentType.Standard,
            },
            Multiline = Request.Multiline,
            CharacterLimit = Request.CharacterLimit,
            Look = ControlLook.None,
        };
        Field.AddParts(box, Request.Placeholder, TypeSize, board, new Edges(Border));
        box.SceneObject.AddComponent(Field);

        AddCommand("Cancel", commandKey, RectEdge.Left, keyboard.Cancel);
        AddCommand("Done", accent, RectEdge.Right, keyboard.Finish);
    }

    private void AddCommand(string name, Colour colour, RectEdge side, Action action)
    {
        var button = AddButton(panel, name, colour, action);
        button.PlaceAgainst(side, Border, KeyHeight);
        button.PlaceAgainst(RectEdge.Top, Border, KeyHeight);
        AddIcon(button, name.ToLowerInvariant());
    }

    private void ShowPage(KeyboardPage page, bool shifted = false)
    {
        isShifted = shifted;
        var height = page.Rows.Length * (KeyHeight + Gap);
        panel.PlaceAgainst(RectEdge.Bottom, 0, height + EntryHeight + 3 * Border);
        Rise();

        keys?.SceneObject.DestroyNow();
        keys = panel.AddElement("Keys", new HitArea()).RectTransform;
        keys.Stretch(new Edges(Border - Gap / 2));
        keys.PlaceAgainst(RectEdge.Bottom, Border, height);
        var cell = Vector2.One / new Vector2(page.Width, page.Rows.Length);
        foreach (var (index, row) in page.Rows.Index())
        {
            var corner = new Vector2(page.Width - row.Sum(page.WidthOf), page.Rows.Length - 1 - index);
            // Letters are staggered, whereas a short row of a number pad keeps to the columns.
            corner.X /= row.Length > 3 ? 2 : 1;
            foreach (var key in row)
            {
                var span = new Vector2(page.WidthOf(key), 1);
                AddKey(keys, key, new Rect(corner * cell, span * cell));
                corner.X += span.X;
            }
        }
    }

    private void AddKey(RectTransform parent, string key, Rect anchors)
    {
        var colour = key switch
        {
            KeyboardPage.Shift when isShifted => accent,
            KeyboardPage.Space or { Length: 1 } => characterKey,
            _ => commandKey,
        };
        var button = AddButton(parent, key, colour, () => Strike(key));
        (button.AnchorMin, button.AnchorMax) = (anchors.Min, anchors.Max);
        button.SetOffsets(new Vector2(Gap / 2), new Vector2(-Gap / 2));

        var size = key.Length == 1 ? TypeSize : 0.75f * TypeSize;
        if (key is KeyboardPage.Shift or KeyboardPage.Erase or KeyboardPage.NewLine)
            AddIcon(button, key);
        else if (key != KeyboardPage.Space)
            button.AddElement(
                "Label",
                new PlainText
                {
                    Text = key,
                    FontSize = size,
                    Alignment = Anchor.Centre,
                }
            );
    }

    private void Strike(string key)
    {
        switch (key)
        {
            case KeyboardPage.Shift:
                ShowPage(KeyboardPage.Letters(Request, !isShifted), !isShifted);
                break;
            case KeyboardPage.ToSymbols:
                ShowPage(KeyboardPage.Symbols(Request));
                break;
            case KeyboardPage.ToLetters:
                ShowPage(KeyboardPage.Letters(Request, capitals: false));
                break;
            case KeyboardPage.Erase:
                Field.Press(Key.Backspace);
                break;
            case KeyboardPage.Space or KeyboardPage.NewLine:
                Field.Type(new Rune(key == KeyboardPage.Space ? ' ' : '\n'));
                break;
            default:
                Field.Type(new Rune(key[0]));
                if (isShifted)
                    Strike(KeyboardPage.Shift);
                break;
        }
    }
}
