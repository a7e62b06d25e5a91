namespace Orvane.Ui;

/// <summary>The base of pressable controls: it switches a button on and off, and gives its graphics the look of either.</summary>
public abstract partial class UiInteractablePopulator : UiFeedbackPopulator, IClickHandler
{
    [Authored]
    public Button button = null!;

    [Authored]
    public OrvaneImageReference[] orvaneImageChangeList = [];

    [Authored]
    public ImageReference[] imageChangeList = [];

    [Authored]
    public TextReference[] textChangeList = [];

    /// <summary>Stands for both flags while <see cref="imageChangeFlags"/> is empty.</summary>
    [Authored]
    public bool allowImageChanges;

    /// <summary>What the node may change on the button's own image and on the listed graphics.</summary>
    [Authored]
    public ImageChangeFlags imageChangeFlags;

    /// <summary>The last pointer event, until it has been reported.</summary>
    protected PointerEvent? pointerData;

    private BooleanValue interactableValue = null!;
    private GraphicReference[] references = [];

    /// <summary>What a control's images take from its state.</summary>
    [Flags]
    public enum ImageChangeFlags
    {
        Colour = 1,
        Material = 2,
    }

    public override UiDataStorageNode? Node => InteractableData;

    protected abstract UiDataStorageNodeInteractable? InteractableData { get; }

    /// <summary>Whether input is to be reported. A node that has left its list or panel takes none.</summary>
    protected bool TakesInput => button.IsInteractable && InteractableData?.Manager is not null;

    public virtual void OnClick(PointerEvent press) => pointerData = press;

    /// <summary>Takes the recorded click; null when there is none, or when it is not to be reported.</summary>
    protected PointerEvent? AcquireClick()
    {
        (var click, pointerData) = (pointerData, null);
        return click is not null && TakesInput ? click : null;
    }

    protected override bool Setup()
    {
        if (button is null || InteractableData is null)
            return false;
        Initialise();
        return true;
    }

    /// <summary>Builds the element values, once the button and the node are known to be there.</summary>
    protected virtual void Initialise()
    {
        var data = InteractableData!;
        interactableValue = new(data.pressEnabled, button.Interactable);
        if (allowImageChanges && imageChangeFlags == 0)
            imageChangeFlags = ImageChangeFlags.Colour | ImageChangeFlags.Material;
        if (imageChangeFlags == 0)
            return;

        // A list of further graphics that was left out stands for none.
        GraphicReference[] all =
        [
            OwnImage(),
            .. imageChangeList ?? [],
            .. orvaneImageChangeList ?? [],
            .. textChangeList ?? [],
        ];
        references = Array.FindAll(all, reference => reference.TryBind(data));
    }

    protected override void Refresh()
    {
        var isEnabled = button.Interactable = interactableValue.Value;
        foreach (var reference in references)
            reference.Show(imageChangeFlags, isEnabled);
    }

    protected override void OnDisable()
    {
        pointerData = null;
        base.OnDisable();
    }

    private GraphicReference OwnImage() =>
        button.TargetGraphic is OrvaneImage image
            ? new OrvaneImageReference { image = image }
            : new ImageReference { image = button.TargetGraphic as Image };
}
