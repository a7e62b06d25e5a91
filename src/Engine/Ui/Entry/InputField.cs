using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Engine.Ui;

/// <summary>
/// A box that the player types into while it has the focus. Enter submits, Escape takes the edit back, and in a field
/// of several lines Shift with Enter begins a new one.
/// </summary>
public partial class InputField : Selectable
{
    private readonly TextEditor editor = new();

    [Authored]
    private string text = "";

    // The text when the edit in progress began; null while there is none.
    private string? textBeforeEdit;

    /// <summary>Raised on every real change, whether typing or code made it.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter, before the edit ends.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field loses the focus, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>What the field holds. The content type and the limits bind the player, not code.</summary>
    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if (!Change(ref text, value ?? ""))
                return;

            Show();
            Changed?.Invoke(text);
        }
    }

    [Authored]
    public ContentType ContentType
    {
        get;
        set
        {
            if (Change(ref field, value))
                Show();
        }
    }

    /// <summary>What a field of the type <see cref="ContentType.Custom"/> accepts; everything when null.</summary>
    [Authored]
    public CharacterFilter? Filter { get; set; }

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    [Authored]
    public int CharacterLimit { get; set; }

    /// <summary>Whether the text wraps, rather than scrolling sideways.</summary>
    [Authored]
    public bool Multiline
    {
        get;
        set
        {
            if (Change(ref field, value))
                Show();
        }
    }

    /// <summary>The most lines, wrapped ones included, that can be typed; 0 for any number.</summary>
    [Authored]
    public int LineLimit { get; set; }

    /// <summary>Whether a phone leaves out the copy of the text above its keys. A desktop never shows one.</summary>
    [Authored]
    public bool HidesMobileInput { get; set; }

    /// <summary>The index in <see cref="Text"/> at which typing goes on.</summary>
    public int CaretIndex => Editor.Caret;

    private TextEditor Editor
    {
        get
        {
            if (editor.Text != text)
                editor.Text = text;
            return editor;
        }
    }

    private ReadOnlySpan<InputEvent> KeyEvents =>
        SystemOverlay.Top is { } top && Transform.IsWithin(top.Transform) ? RawInput.KeyEvents : Keys.Events;

    public override void OnFocus()
    {
        base.OnFocus();
        textBeforeEdit = IsInteractable ? text : null;
        Show();
    }

    public override void OnFocusLost()
    {
        base.OnFocusLost();
        EndEdit();
    }

    public override void OnPress(PointerEvent press)
    {
        base.OnPress(press);
        if (!IsInteractable || Display is null || press.PositionIn(Display.RectTransform) is not { } point)
            return;

        textBeforeEdit ??= text;
        MoveCaretTo(point - Display.Origin);
    }

    internal void Type(Rune character)
    {
        if (character.Value == '\n' ? !Multiline : Rune.IsControl(character))
            return;

        Editor.Insert(character, Admit, IsWithinLimits);
        TakeFromEditor();
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Enter when Multiline && RawInput.IsHeld(Key.Shift):
                Type(new Rune('\n'));
                break;
            case Key.Enter:
                Submitted?.Invoke(text);
                Leave();
                break;
            case Key.Escape:
                Text = textBeforeEdit ?? text;
                Leave();
                break;
            case Key.Up or Key.Down when Display is not null:
                MoveCaretTo(CaretBox(Display).PointAt(new Vector2(0, key == Key.Up ? 1.5f : -0.5f)));
                break;
            default:
                Editor.Press(key);
                TakeFromEditor();
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable()
    {
        EndEdit();
        base.OnDisable();
    }

    protected override void OnFrame()
    {
        if (textBeforeEdit is null)
            return;

        if (!IsInteractable)
            Leave();

        foreach (var input in KeyEvents)
        {
            if (textBeforeEdit is null)
                break;
            if (input.Kind == InputKind.KeyDown)
                Press(input.Key);
            else if (input.Kind == InputKind.Typed && Rune.TryCreate(input.Character, out var character))
                Type(character);
        }
    }

    private Rune? Admit(string before, Rune typed, string after) =>
        ContentType == ContentType.Custom && Filter is not null
            ? Filter(before, typed, after)
            : ContentType.Admit(before, typed, after);

    private bool IsWithinLimits(string longer)
    {
        if (CharacterLimit > 0 && TextEditor.CountCharacters(longer) > CharacterLimit)
            return false;
        if (LineLimit <= 0 || Display is null)
            return true;

        var trial = new TextLayout();
        trial.Fill(Masked(longer), Display.SettingsFor(Display.Rect.Size));
        return trial.LineCount <= LineLimit;
    }

    private void TakeFromEditor()
    {
        Text = editor.Text;
        Show();
    }

    private void Leave()
    {
        // The key that ends an edit must not also go back a screen.
        RawInput.HideHeldKeys();
        if (HasFocus)
            Focus.MoveTo(null);
    }

    private void EndEdit()
    {
        if (textBeforeEdit is null)
            return;

        textBeforeEdit = null;
        Show();
        EditEnded?.Invoke(text);
    }
}
