using System.Text.Json;
using System.Text.RegularExpressions;

namespace Harness;

/// <summary>
/// Judges what the UI shows now by what the look promises: no clipped text, no key in place of a text, and no
/// controls that overlap. It reads the tree of every canvas after layout, so it needs no window.
/// </summary>
/// <remarks>
/// <para>
/// A text that can be seen must not show a key, nor be left empty where its panel sets it from a key. Every active
/// text is judged by the letters that it shows, as <see cref="TextGraphic.GlyphQuads"/> gives them: each
/// must lie inside the text's own rectangle, whether it is faded out or not, for a dialog that is hidden by its
/// animator is laid out all the same. Wrapping and best fit are how a text makes itself fit, and truncation is the
/// author's leave to cut it short: a text that truncates has left out what does not fit, so only what it shows is
/// judged. While a text can be seen, its
/// letters must also lie inside every clip above it and inside the screen, unless they lie wholly beyond one, as the
/// cells of a page that is scrolled away do, and so are not seen at all. The text that an input field shows is
/// moved about inside the field's clip as the caret goes, so it is judged by nothing but its words.
/// </para>
/// <para>
/// A control is a selectable that is active, interactable and takes touches, and that a touch can reach somewhere:
/// above it there are at most other controls, and no shade, sheet or card that swallows the touch. Controls must not
/// overlap, save in one case that is there by design: a control that lies wholly inside another and above it, such as
/// the buttons of the start screen over its full-screen dismiss button. A touch on the inner control reaches it first,
/// and what is left of the outer one takes the rest, so each keeps a place of its own. A control that sticks out of
/// another, or that lies beneath the one that it is inside, is a fault.
/// </para>
/// </remarks>
/// <param name="keys">The keys of the translation tables that a text must never show.</param>
/// <param name="keyOf">The key that a text's panel sets it from, if it sets it from one: such a text must not be empty.</param>
public sealed partial class LookOracle(IReadOnlySet<string> keys, Func<TextGraphic, string?>? keyOf = null)
{
    /// <summary>Screen pixels by which a letter may stray or controls may touch, for rounding and smoothing.</summary>
    public const float Leeway = 1;

    // A touch on a control is tried at so many points across and up it.
    private const int Probes = 5;

    /// <summary>
    /// An oracle that knows the keys of the shipped translations, in every file of content/text the name of each member
    /// that holds a text by language, and the texts of a language, with English where that has none. A key that is
    /// also a text of the language, as "UNLOCK RANDOM" is in English, may be shown.
    /// </summary>
    /// <param name="language">A language code, as "de" or "pt-BR".</param>
    /// <param name="keyOf">The key that a text's panel sets it from, if it sets it from one.</param>
    public static LookOracle OfShippedTexts(string language, Func<TextGraphic, string?>? keyOf = null)
    {
        var (keys, texts) = (new HashSet<string>(StringComparer.Ordinal), new HashSet<string>(StringComparer.Ordinal));
        var code = language[..2];
        foreach (var file in ContentFiles.List("text", "*.json"))
        {
            using var table = JsonDocument.Parse(ContentFiles.ReadBytes(file));
            Collect(table.RootElement);
        }
        keys.ExceptWith(texts);
        return new LookOracle(keys, keyOf);

        void Collect(JsonElement table)
        {
            foreach (
                var member in table.EnumerateObject().Where(member => member.Value.ValueKind == JsonValueKind.Object)
            )
                if (member.Value.TryGetProperty("en", out var english) && english.ValueKind == JsonValueKind.String)
                {
                    keys.Add(member.Name);
                    texts.Add((member.Value.TryGetProperty(code, out var own) ? own : english).GetString()!);
                }
                else
                    Collect(member.Value);
        }
    }

    /// <summary>The faults on the screen now.</summary>
    public List<LookFault> Inspect() => Inspect(out _);

    /// <summary>The faults on the screen now, and the texts that can be seen there.</summary>
    public List<LookFault> Inspect(out List<TextGraphic> seen)
    {
        var faults = new List<LookFault>();
        seen = [];
        foreach (var text in Stage.FindAll<TextGraphic>())
            if (text.IsActiveAndEnabled && text.Canvas is not null && IsUnderEnabledCanvases(text.Transform))
            {
                JudgeText(text, faults);
                if (text.Text.Length > 0 && IsSeen(text))
                    seen.Add(text);
            }
        JudgeControls(faults);
        return faults;
    }

    /// <summary>The path of an object from its root, as "HUD/Dialogs/Congratulations/Title".</summary>
    public static string PathOf(Transform at) => at.Parent is { } parent ? $"{PathOf(parent)}/{at.Name}" : at.Name;

    /// <summary>Whether a text reads like a key rather than like words: "loc_game_skins", "login_email_title".</summary>
    public bool IsKey(string text)
    {
        var bare = text.Trim();
        return keys.Contains(bare) || KeyShape().IsMatch(bare) || bare.Contains("loc_", StringComparison.Ordinal);
    }

    private void JudgeText(TextGraphic text, List<LookFault> faults)
    {
        if (text.Text.Length == 0)
        {
            if (IsSeen(text) && keyOf?.Invoke(text) is { Length: > 0 } key)
                faults.Add(new(text, $"is left empty where its panel sets it from \"{key}\""));
            return;
        }
        if (IsKey(text.Text))
        {
            faults.Add(new(text, "shows a key in place of words"));
            return;
        }
        if (text.FindInParents<InputField>() is { } field && field.Display == text)
            return;

        var quads = text.GlyphQuads;
        if (quads.Count == 0)
            return;
        var camera = text.Canvas!.EventCamera;
        var letters = Rect.FromCorners(quads[0].Box.Min, quads[0].Box.Max);
        foreach (var quad in quads)
            letters = letters.Union(quad.Box);

        var onScreen = ToScreen(text.RectTransform, letters, camera);
        var (own, ownScreen) = (text.Rect, ToScreen(text.RectTransform, text.Rect, camera));
        if (Beyond(onScreen, ownScreen) is { } side)
        {
            var strays = quads.Where(quad => Beyond(ToScreen(text.RectTransform, quad.Box, camera), ownScreen) != null);
            faults.Add(
                new(
                    text,
                    $"letters \"{Letters(strays)}\" reach beyond its {own.Width:0} × {own.Height:0} rectangle {side}"
                )
            );
            return;
        }

        // A text wholly beyond a clip or the screen, such as a page of a shelf that is scrolled away, is hidden.
        if (!IsSeen(text) || !onScreen.Overlaps(Screen.Rect))
            return;
        foreach (var (clip, window) in ClipsAbove(text.Transform, camera))
            if (!onScreen.Overlaps(window))
                return;
            else if (Beyond(onScreen, window) is { } cut)
            {
                faults.Add(new(text, $"is cut {cut} by the clip of {PathOf(clip.Transform)}"));
                return;
            }
        if (Beyond(onScreen, Screen.Rect) is { } edge)
            faults.Add(new(text, $"is cut {edge} by the edge of the screen"));
    }

    private void JudgeControls(List<LookFault> faults)
    {
        var candidates = Stage
            .FindAll<Selectable>()
            .Where(control =>
                control.IsInteractable
                && CanvasGroup.Combined(control.Transform).BlocksRaycasts
                && control.FindInParents<Canvas>() is not null
                && IsUnderEnabledCanvases(control.Transform)
            )
            .Select(control => (Control: control, Area: TouchArea(control)))
            .Where(each => !each.Area.IsEmpty)
            .ToList();
        var live = candidates.Where(each => IsReachable(each.Control, each.Area, candidates)).ToList();

        for (var i = 0; i < live.Count; i++)
        for (var j = i + 1; j < live.Count; j++)
        {
            var (a, b) = (live[i], live[j]);
            var common = a.Area.Intersect(b.Area);
            if (common.Width <= Leeway || common.Height <= Leeway || IsInside(a, b) || IsInside(b, a))
                continue;
            faults.Add(
                new(
                    PathOf(a.Control.Transform),
                    "",
                    $"overlaps the control {PathOf(b.Control.Transform)} by {common.Width:0} × {common.Height:0} px"
                )
            );
        }

        static bool IsInside((Selectable Control, Rect Area) inner, (Selectable Control, Rect Area) outer) =>
            Beyond(inner.Area, outer.Area) is null
            && TopmostAt(inner.Area.Centre, inner.Control, outer.Control) == inner.Control;
    }

    /// <summary>Which of two controls a touch on a point reaches first, if either.</summary>
    private static Selectable? TopmostAt(Vector2 point, Selectable one, Selectable other)
    {
        foreach (var hit in UiActions.HitsAt(point))
            for (var at = hit.Target.Transform; at is not null; at = at.Parent)
                if (at == one.Transform || at == other.Transform)
                    return at == one.Transform ? one : other;
        return null;
    }

    /// <summary>
    /// Whether a touch somewhere on a control reaches it: beneath what lies above it at that point there are only other
    /// controls, whose overlap is judged apart.
    /// </summary>
    private static bool IsReachable(Selectable control, Rect area, List<(Selectable Control, Rect Area)> controls)
    {
        for (var x = 0; x < Probes; x++)
        for (var y = 0; y < Probes; y++)
        {
            var point = area.PointAt(new Vector2((x + 0.5f) / Probes, (y + 0.5f) / Probes));
            foreach (var hit in UiActions.HitsAt(point))
            {
                var owner = hit.Target.FindInParents<Selectable>();
                if (owner == control || (owner is null && hit.Target.Transform.IsWithin(control.Transform)))
                    return true;
                if (owner is null || !controls.Exists(other => other.Control == owner))
                    break;
            }
        }
        return false;
    }

    /// <summary>The pixels of a control that a touch can reach: its rectangle, cut by the clips above it and the screen.</summary>
    private static Rect TouchArea(Selectable control)
    {
        var camera = control.FindInParents<Canvas>()!.EventCamera;
        var area = control.RectTransform.ScreenRect(camera).Intersect(Screen.Rect);
        foreach (var (_, window) in ClipsAbove(control.Transform, camera))
            area = area.Intersect(window);
        return area;
    }

    /// <summary>The clips that cut what is drawn at a transform: those up to the canvas that draws it.</summary>
    private static IEnumerable<(RectClip Clip, Rect Window)> ClipsAbove(Transform at, Camera? camera)
    {
        for (var above = at; above is not null; above = above.Parent)
        {
            if (above.GetComponent<RectClip>() is { Enabled: true } clip)
                yield return (clip, clip.RectTransform.ScreenRect(camera));
            if (above.GetComponent<Canvas>() is { Enabled: true } canvas && (canvas.IsRoot || canvas.OverrideSorting))
                yield break;
        }
    }

    private static bool IsUnderEnabledCanvases(Transform at)
    {
        for (var above = at; above is not null; above = above.Parent)
            if (above.GetComponent<Canvas>() is { Enabled: false })
                return false;
        return true;
    }

    /// <summary>Whether any of the text can be seen: it and the groups above it are not wholly faded out.</summary>
    private static bool IsSeen(TextGraphic text) =>
        text.Colour.A * text.Tint.A * CanvasGroup.Combined(text.Transform).Alpha > 0;

    /// <summary>The upright box of screen pixels round a box of an element's own space.</summary>
    private static Rect ToScreen(RectTransform space, Rect box, Camera? camera)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var corner in (ReadOnlySpan<Vector2>)[box.Min, new(box.X, box.YMax), box.Max, new(box.XMax, box.Y)])
        {
            var pixel = RectTransform.WorldToScreen(space.TransformPoint(corner.WithZ()), camera);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return Rect.FromCorners(min, max);
    }

    /// <summary>The sides on which a box reaches out of a window by more than the leeway, or null when it keeps inside.</summary>
    private static string? Beyond(Rect box, Rect window)
    {
        var sides = new List<string>(4);
        Check(window.X - box.X, "on the left");
        Check(box.XMax - window.XMax, "on the right");
        Check(box.YMax - window.YMax, "at the top");
        Check(window.Y - box.Y, "at the bottom");
        return sides.Count == 0 ? null : string.Join(" and ", sides);

        void Check(float by, string side)
        {
            if (by > Leeway)
                sides.Add($"{side} by {by:0} px");
        }
    }

    /// <summary>The characters of some quads, shortened to a readable length.</summary>
    private static string Letters(IEnumerable<GlyphQuad> quads)
    {
        const int Readable = 40;
        var letters = string.Concat(quads.Select(quad => quad.Character));
        return letters.Length <= Readable ? letters : $"{letters[..Readable]}…";
    }

    [GeneratedRegex(@"^\*?[a-z][a-z0-9]*(_[a-z0-9]+)+$")]
    private static partial Regex KeyShape();
}

/// <summary>One way in which the UI breaks the look's promise.</summary>
/// <param name="Path">The object, from its root.</param>
/// <param name="Text">What it reads, if it is a text.</param>
/// <param name="Problem">What is wrong with it.</param>
public sealed record LookFault(string Path, string Text, string Problem)
{
    public LookFault(TextGraphic text, string problem)
        : this(LookOracle.PathOf(text.Transform), text.Text, problem) { }

    public override string ToString() => Text.Length == 0 ? $"{Path} {Problem}" : $"{Path} \"{Text}\" {Problem}";
}
