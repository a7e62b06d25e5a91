/*
 * Keeps at most one tab active: a click on a tab's button sets Current, which restacks the
 * siblings, slides the tabs and then raises CurrentHasChanged. OnCreate wraps each authored tab in
 * a Tab that remembers its resting place, and OnStart reads the bar's own position, the top
 * sibling index and the tab already on top. Current and Minimised rely on those values, so set
 * them only after OnStart.
 */
using System.Collections;

namespace Template;

/// <summary>A bar of tabs, in which the active one lies on top of a backdrop and the others slide aside.</summary>
public sealed class TabView : Component
{
    public const int NoTab = -1;

    private const float SlideSeconds = 0.25f;

    /// <summary>A sibling of the tabs. As the first child it says that no tab starts active.</summary>
    [Authored]
    public RectTransform background = null!;

    [Authored]
    public RectTransform[] tabs = [];

    [Authored]
    public Vector2 inactiveOffet,
        minimisedOffset;

    private readonly List<Tab> tabList = [];
    private Vector2 position;
    private bool minimised;
    private Routine? minimising;
    private int lastIndex;
    private int current = NoTab;

    public event Action<int>? CurrentHasChanged;

    public RectTransform RectTransform => (RectTransform)Transform;
    public int Count => tabs.Length;

    /// <summary>The active tab; an index that no tab has means none.</summary>
    public int Current
    {
        get => current;
        set
        {
            // With three tabs, 0 to 2 are kept, while 3 or -5 becomes NoTab.
            var chosen = value >= 0 && value < Count ? value : NoTab;
            if (chosen == current)
                return;

            current = chosen;
            // The backdrop goes to the top index first and the chosen tab takes that index after
            // it, which leaves the tab above the backdrop; the reverse order would cover the tab.
            background.SiblingIndex = chosen == NoTab ? 0 : lastIndex;
            if (chosen != NoTab)
                tabs[chosen].SiblingIndex = lastIndex;
            foreach (var (index, tab) in tabList.Index())
                tab.MoveBy(index == chosen ? Vector2.Zero : inactiveOffet);
            CurrentHasChanged?.Invoke(chosen);
        }
    }

    /// <summary>How many tabs are shown; setting it shows the first so many.</summary>
    public int EnabledCount
    {
        get => tabs.Count(tab => tab.SceneObject.ActiveSelf);
        set
        {
            foreach (var (index, tab) in tabs.Index())
                tab.SceneObject.SetActive(index < value);
        }
    }

    public bool Minimised
    {
        get => minimised;
        set
        {
            if (value == minimised)
                return;

            minimised = value;
            // Both ends come from the position read in OnStart, not from where the bar is now, so
            // repeated toggling cannot make it drift.
            var (shown, hidden) = (position, position + minimisedOffset);
            minimising?.Stop();
            minimising = StartRoutine(
                value ? Slide(RectTransform, shown, hidden) : Slide(RectTransform, hidden, shown)
            );
        }
    }

    public void SetBadgeCount(int tabIndex, int count) => tabList[tabIndex].Badge?.Count = count;

    protected override void OnCreate()
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tabList.Add(new Tab(this, tab));
            tabList[index].Button?.Clicked += () => Current = index;
        }
    }

    protected override void OnStart()
    {
        position = RectTransform.AnchoredPosition;
        lastIndex = tabs.Append(background).Max(part => part.SiblingIndex);
        // The last child that is a tab lies on top and counts as active. Writing the field skips
        // the slide and the event; if no tab is found, IndexOf gives -1, which is NoTab.
        if (Transform.Children[0] != background)
            current = Array.IndexOf(tabs, Transform.Children.LastOrDefault(child => tabs.Contains(child)));
    }

    private static IEnumerator Slide(RectTransform target, Vector2 from, Vector2 to)
    {
        // The exit test follows the move, so the target lands exactly on its end: with frames of
        // 0.1 s the fractions are 0.4, 0.8 and 1.2, the last clamped to 1.
        for (var elapsed = Time.UnscaledDelta; ; elapsed += Time.UnscaledDelta)
        {
            target.AnchoredPosition = Vector2.LerpClamped(from, to, elapsed / SlideSeconds);
            if (elapsed >= SlideSeconds)
                yield break;
            yield return null;
        }
    }

    /// <summary>One tab, with the place where it rests.</summary>
    private sealed record Tab(TabView Owner, RectTransform RectTransform)
    {
        private Routine? moving;

        public Button? Button { get; } = RectTransform.GetComponent<Button>();
        public Badge? Badge { get; } = RectTransform.FindInChildren<Badge>(includeInactive: true);
        public Vector2 Position { get; } = RectTransform.AnchoredPosition;

        public void MoveBy(Vector2 offset)
        {
            // Two slides running at once would both write the same position.
            moving?.Stop();
            moving = Owner.StartRoutine(Slide(RectTransform, Position, Position + offset));
        }
    }
}
