/*
 * Keeps a list of pages and a target index, and eases the scroll rect towards that page in
 * OnUpdate. Enabling and content changes mark the list as stale and start the updates; a release
 * picks a page from what is visible and how fast the content moves. Updates go on until the page
 * is reached, a drag is under way, or there are fewer than two pages.
 */
namespace Orvane.Ui;

/// <summary>Brings a scroll view to rest on a page, which is an active child of its content.</summary>
public sealed class ScrollViewPageSnap : EngineBehaviour
{
    /// <summary>
    /// A squared distance, so 0.001 in normalised position. ScrollGlide uses one content unit
    /// instead where that is larger: a height of 500 gives 1/500 squared, or 4e-6.
    /// </summary>
    private const float PositionDifferenceEpsilon = 1e-6f;

    [Authored]
    public ScrollRect scrollRect = null!;

    [Authored]
    public RectTransform content = null!;

    /// <summary>The share of the way to the page that is left after a second.</summary>
    [Authored]
    public float smoothing = 0.01f;

    /// <summary>The speed, in viewports a second, above which a release moves one page further.</summary>
    [Authored]
    public float jogVelocityThreshold = 0.5f;

    private readonly List<Page> pageList = [];
    /// <summary>
    /// Kept as it was set and clamped only on reading, so a page asked for before the list is
    /// filled still counts: 3 reads as 0 with no pages and as 3 once there are five.
    /// </summary>
    private int targetPage;
    private bool refreshPages;

    /// <inheritdoc cref="ScrollRect.draggingOverLimit"/>
    public event Action<Vector2, Vector2, bool>? draggingOverLimit;

    /// <summary>Whether a drag has ever cut a snap short.</summary>
    public bool Cancelled { get; private set; }

    /// <summary>Whether a snap has ever reached its page.</summary>
    public bool Finished { get; private set; }

    public int PageCount => pageList.Count;

    /// <summary>The page that is shown or being moved to. It cannot be set during a drag.</summary>
    public int ActivePage
    {
        get => ClampToPages(targetPage);
        set
        {
            if (scrollRect.Dragging)
                return;

            targetPage = value;
            StartSnapping();
        }
    }

    /// <summary>The first page with the highest positive priority, or 0.</summary>
    public int PriorityPage => IndexOfBest(static (_, page) => page.Priority);

    public bool Interactable
    {
        get => scrollRect.Interactable;
        set => scrollRect.Interactable = value;
    }

    public override UpdateState OnUpdate()
    {
        // Comes before the drag check, so the list is renewed even while the content is held.
        if (refreshPages)
            ListPages();
        Cancelled |= scrollRect.Dragging;
        if (scrollRect.Dragging || PageCount <= 1)
            return UpdateState.Finished;

        Layout.RebuildDirty();

        // The page's top-left corner goes to the view's.
        var page = pageList[ActivePage].Transform;
        // This is the point for the view's bottom-left corner, hence the view's height is taken
        // off the page's top. A page at (800, 0) with X -400 and YMax 300, in a view 600 high,
        // gives (400, -300).
        var corner = page.LocalPosition.XY + new Vector2(page.Rect.X, page.Rect.YMax - scrollRect.Viewport.Size.Y);
        var glide = ScrollGlide.Towards(scrollRect, content.Rect, corner, smoothing, PositionDifferenceEpsilon);
        scrollRect.NormalisedPosition = glide.HasArrived ? glide.Target : glide.Next;
        // Leftover velocity would otherwise go on moving the content against the glide.
        scrollRect.Velocity = Vector2.Zero;
        Finished |= glide.HasArrived;
        return glide.HasArrived ? UpdateState.Finished : UpdateState.Updating;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        scrollRect.ContentSizeHasChanged += OnContentChanged;
        scrollRect.draggingChanged += OnDraggingChanged;
        scrollRect.draggingOverLimit += OnDraggingOverLimit;
    }

    protected override void OnEnable() => RefreshPages();

    protected override void OnDestroy()
    {
        scrollRect.ContentSizeHasChanged -= OnContentChanged;
        scrollRect.draggingChanged -= OnDraggingChanged;
        scrollRect.draggingOverLimit -= OnDraggingOverLimit;
        base.OnDestroy();
    }

    private void OnContentChanged(Vector3 size) => RefreshPages();

    private void OnDraggingOverLimit(Vector2 overshoot, Vector2 velocity, bool held) =>
        draggingOverLimit?.Invoke(overshoot, velocity, held);

    private void OnDraggingChanged(bool dragging)
    {
        // The jog counts from the most visible page, not from the page before the drag. Clamping
        // keeps a forward jog on the last page there.
        if (!dragging)
            ActivePage = ClampToPages(IndexOfBest(static (snap, page) => snap.Visibility(page)) + Jog());
    }

    private void RefreshPages()
    {
        refreshPages = true;
        StartSnapping();
    }

    private void StartSnapping()
    {
        if (!IsRegisteredForUpdate(UpdateType.Update))
            RegisterForUpdate(UpdateType.Update);
    }

    private void ListPages()
    {
        refreshPages = false;
        pageList.Clear();
        foreach (var child in scrollRect.Content ?? content)
            if (child is RectTransform { SceneObject.ActiveInHierarchy: true } page)
                pageList.Add(new Page(page, page.GetComponent<ScrollViewPagePriority>()));
    }

    /// <summary>
    /// The inner Max keeps the upper bound at 0 for an empty list, since Math.Clamp throws when the
    /// maximum is below the minimum.
    /// </summary>
    private int ClampToPages(int page) => Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));

    private int Jog()
    {
        var velocity = scrollRect.ScaledVelocity;
        if (velocity.LengthSquared() <= jogVelocityThreshold * jogVelocityThreshold)
            return 0;

        // The stronger axis decides. Content moving left or up brings on the next page, so X is
        // negated and Y is not: (-0.6, 0.1) is faster than 0.5 and gives 1.
        var forwards = MathF.Abs(velocity.X) > MathF.Abs(velocity.Y) ? -velocity.X : velocity.Y;
        return forwards > 0 ? 1 : -1;
    }

    private float Visibility(Page page)
    {
        var (view, own) = (scrollRect.Viewport.Rect, scrollRect.GetContentRectangle(page.Transform));
        var shared = Vector2.Min(view.Max, own.Max) - Vector2.Max(view.Min, own.Min);
        // The score is the squared diagonal of the overlap: 500 by 600 scores 610000 and beats 300
        // by 600 with 450000. The sign test is needed because squaring would turn the negative gap
        // of an unseen page into a high score.
        return shared is { X: >= 0, Y: >= 0 } ? shared.LengthSquared() : 0;
    }

    private int IndexOfBest(Func<ScrollViewPageSnap, Page, float> score)
    {
        var (best, bestScore) = (0, 0f);
        for (var i = 0; i < PageCount; i++)
            if (score(this, pageList[i]) is var own && own > bestScore)
                (best, bestScore) = (i, own);
        return best;
    }

    private readonly record struct Page(RectTransform Transform, ScrollViewPagePriority? PagePriority)
    {
        /// <summary>
        /// Read afresh on each call, so a changed priority counts without listing the pages again.
        /// </summary>
        public int Priority => PagePriority.OrNull()?.priority ?? 0;
    }
}
