namespace Orvane.Ui;

/// <summary>Scrolls smoothly to a locator, found by its identifier.</summary>
public sealed class ScrollViewSelector : EngineBehaviour
{
    private const float PositionDifferenceEpsilon = 5e-5f;

    [Authored]
    public ScrollRect scrollRect = null!;

    [Authored]
    public RectTransform content = null!;

    /// <summary>Locators with distinct identifiers, which are searched before the containers'.</summary>
    [Authored]
    public ScrollViewLocator[] locatorList = [];

    [Authored]
    public UiLocatorContainerPopulator[] locatorContainerList = [];

    /// <summary>The share of the way that is left after a second.</summary>
    [Authored]
    public float smoothing;

    private readonly Dictionary<string, IUiLocator> locatorMap = [];
    private IUiLocator? currentLocator;
    private bool ready;

    /// <summary>Whether a drag cut the last scroll short.</summary>
    public bool Cancelled { get; private set; }

    public bool Finished { get; private set; }

    /// <summary>Starts scrolling to the locator, if there is one. Returns false only before the first update.</summary>
    public bool Select(string id)
    {
        if (!ready)
            return false;

        currentLocator = locatorMap.GetValueOrDefault(id);
        foreach (var container in locatorContainerList)
            currentLocator ??= container.GetLocators().GetValueOrDefault(id);
        if (currentLocator is not null && !IsRegisteredForUpdate(UpdateType.Update))
        {
            Cancelled = Finished = false;
            RegisterForUpdate(UpdateType.Update);
        }
        return true;
    }

    public void SetNormalizedPosition(Vector2 position) => scrollRect.NormalisedPosition = position;

    public override UpdateState OnUpdate()
    {
        ready = true;
        if (currentLocator is null)
            return UpdateState.Finished;

        Cancelled = scrollRect.Dragging;
        if (Cancelled)
            return UpdateState.Finished;
        if (!currentLocator.Active)
            return UpdateState.Updating;

        Layout.RebuildDirty();
        var corner = currentLocator.Position - scrollRect.Viewport.Size;
        var glide = ScrollGlide.Towards(scrollRect, content.Rect, corner, smoothing, PositionDifferenceEpsilon);
        scrollRect.NormalisedPosition = glide.Next;
        Finished = glide.HasArrived;
        return Finished ? UpdateState.Finished : UpdateState.Updating;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var locator in locatorList)
            locatorMap.Add(locator.Id, locator);
        RegisterForUpdate(UpdateType.Update);
    }
}
