namespace Harness;

/// <summary>Finds UI elements and works them with the pointer, as a player would.</summary>
public static class UiActions
{
    extension(EngineTest test)
    {
        /// <summary>Clicks the centre of the element that <see cref="FindUi"/> finds, which must not be covered.</summary>
        public void Tap(string path) => test.Tap(FindUi(path));

        /// <summary>Clicks the centre of an element, which must not be covered.</summary>
        public void Tap(SceneObject element)
        {
            Assert.True(
                element.IsReachable,
                $"A touch on {element.Name} would hit {UiAt(element.ScreenRect.Centre)?.Name ?? "nothing"}."
            );
            test.Click(element.ScreenRect.Centre);
        }
    }

    extension(SceneObject element)
    {
        /// <summary>The pixels that the element covers.</summary>
        public Rect ScreenRect =>
            ((RectTransform)element.Transform).ScreenRect(element.FindInParents<Canvas>()?.EventCamera);

        /// <summary>Whether a touch on the element's centre hits it, something that it holds, or the control it is part of.</summary>
        public bool IsReachable =>
            UiAt(element.ScreenRect.Centre) is { } hit
            && (hit.Transform.IsWithin(element.Transform) || hit == UiEvents.FindHandler<IClickHandler>(element));
    }

    /// <summary>The active element of a name; "Settings/Close" is a "Close" anywhere below a "Settings".</summary>
    public static SceneObject FindUi(string path) =>
        TryFindUi(path) ?? throw new InvalidOperationException($"There is no active UI element \"{path}\".");

    /// <summary>Like <see cref="FindUi"/>, or null. Of several matches, one that can be touched comes first.</summary>
    public static SceneObject? TryFindUi(string path)
    {
        var names = path.Split('/');
        var matches = Stage
            .FindAll<RectTransform>()
            .Where(rect => rect.Name == names[^1] && LiesBelow(rect.Parent, names.AsSpan(..^1)))
            .Select(rect => rect.SceneObject)
            .ToList();
        return matches.Find(match => match.IsReachable) ?? matches.FirstOrDefault();
    }

    /// <summary>What a touch on a pixel would hit, on the system overlay if one is open.</summary>
    public static SceneObject? UiAt(Vector2 pixel) => HitsAt(pixel) is [var top, ..] ? top.Target : null;

    /// <summary>All that a touch on a pixel would hit, topmost first, on the system overlay if one is open.</summary>
    public static List<UiHit> HitsAt(Vector2 pixel)
    {
        var (probe, hits) = (new PointerEvent { Position = pixel }, new List<UiHit>());
        if (SystemOverlay.Top is { } overlay)
            overlay.RaycastAll(probe, hits);
        else
            EventSystem.RaycastAll(probe, hits);
        return hits;
    }

    private static bool LiesBelow(Transform? at, ReadOnlySpan<string> names) =>
        names.IsEmpty || (at is not null && LiesBelow(at.Parent, at.Name == names[^1] ? names[..^1] : names));
}
