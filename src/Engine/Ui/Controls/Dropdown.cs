namespace Engine.Ui;

/// <summary>Shows one of several options, and opens a list of them all when it is clicked.</summary>
public class Dropdown : Selectable, IClickHandler
{
    private const int ListOrder = 30000;
    private const float BeyondAnyScreen = 100_000;

    [Authored]
    private string[] options = [];

    [Authored]
    private int chosen;
    private SceneObject? popup;

    /// <summary>Raised on every real change of <see cref="Value"/>, whether a click or code made it.</summary>
    public event Action<int>? Changed;

    /// <summary>Runs before <see cref="Changed"/>. Set it to a component's method: a clone then calls its own copy.</summary>
    [Authored]
    public Action<int>? WhenChanged { get; set; }

    /// <summary>Shows the chosen option.</summary>
    [Authored]
    public TextGraphic? Caption { get; set; }

    /// <summary>
    /// An inactive child that hangs below the control, as high as the list may be. Its scroller's content holds one
    /// toggle with a text, which is copied for each option.
    /// </summary>
    [Authored]
    public Scroller? ListTemplate { get; set; }

    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            options = [.. value];
            Close();
            Value = chosen;
        }
    }

    /// <summary>The index of the chosen option, kept within the options.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var changed = Change(ref chosen, Math.Max(0, Math.Min(value, options.Length - 1)));
            ShowCaption();
            if (!changed)
                return;

            WhenChanged?.Invoke(chosen);
            Changed?.Invoke(chosen);
        }
    }

    public bool IsOpen => popup.IsAlive();

    public virtual void OnClick(PointerEvent press)
    {
        if (press.Button == PointerButton.Left)
            Open();
    }

    public void Open()
    {
        if (IsOpen || !IsInteractable || ListTemplate is null || options.Length == 0)
            return;

        popup = Transform.AddElement("Popup", new Canvas { OverrideSorting = true, SortOrder = ListOrder }).SceneObject;
        popup.AddComponent(new CanvasRaycaster());
        var outside = popup.Transform.AddElement("Outside", new HitArea());
        outside.RectTransform.Stretch(new Edges(-BeyondAnyScreen));
        outside.SceneObject.AddComponent(new Button { WhenClicked = Close });

        var list = ListTemplate.Clone(popup.Transform);
        AddItems(list.FindInChildren<Toggle>(includeInactive: true)!);
        list.SceneObject.SetActive(true);
        Fit(list);
    }

    public void Close()
    {
        popup?.DestroyNow();
        popup = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowCaption();
    }

    protected override void OnDisable()
    {
        Close();
        base.OnDisable();
    }

    protected override void OnFrame()
    {
        if (!IsOpen || (IsInteractable && !Keys.WentDown(Key.Escape)))
            return;

        // The key that closes the list must not also go back a screen.
        RawInput.HideHeldKeys();
        Close();
    }

    private void ShowCaption() => Caption?.Text = options.ElementAtOrDefault(chosen);

    private void AddItems(Toggle template)
    {
        foreach (var (index, option) in options.Index())
        {
            var item = template.Clone(template.Transform.Parent);
            (item.Name, item.IsOn) = (option, index == chosen);
            item.FindInChildren<TextGraphic>(includeInactive: true)?.Text = option;
            item.Changed += _ =>
            {
                Close();
                Value = index;
            };
        }
        template.SceneObject.DestroyNow();
    }

    /// <summary>Shortens the list to its items, turns it upwards if it would leave the screen, and shows the chosen one.</summary>
    private void Fit(Scroller list)
    {
        var (rect, content) = (list.RectTransform, list.Content!);
        Layout.RebuildNow(content);
        rect.SetSize(LayoutAxis.Vertical, MathF.Min(rect.Rect.Height, content.Rect.Height));

        var screen = Canvas!.Root.RectTransform;
        if (rect.RectIn(screen).Y < screen.Rect.Y && RectTransform.RectIn(screen).Centre.Y < screen.Rect.Centre.Y)
        {
            var gap = RectTransform.Rect.Y - rect.RectIn(Transform).YMax;
            rect.AnchoredPosition += new Vector2(0, rect.Rect.Height + RectTransform.Rect.Height + 2 * gap);
        }
        list.VerticalPosition = 1 - Scalar.DivideOrZero(chosen, options.Length - 1);
    }
}
