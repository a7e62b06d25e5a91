using System.Collections;

namespace Orvane.Ui;

/// <summary>
/// A button that shows its state through materials and through parts whose names end in "_on", "_off" and "_down", and
/// that repeats ever faster while it is held.
/// </summary>
public sealed class OrvaneButton : Button
{
    /// <summary>The seconds before the first repeat.</summary>
    [Authored]
    public float repeatDelay = 0.5f;

    /// <summary>The interval at the lowest rate, which follows the first repeat.</summary>
    [Authored]
    public float repeatDelayMininum = 0.25f;

    /// <summary>The interval at the highest rate.</summary>
    [Authored]
    public float repeatDelayMaximum = 0.05f;

    /// <summary>The seconds of repeating in which the rate rises from the one to the other.</summary>
    [Authored]
    public float repeatRateDuration = 2;

    /// <summary>The graphics that take the state materials besides the target image.</summary>
    [Authored]
    public List<Graphic?> materialImageList = [];

    [Authored]
    public Material? offMaterial;

    [Authored]
    public Material? downMaterial;

    private List<SceneObject> onList = [];
    private List<SceneObject> offList = [];
    private List<SceneObject> downList = [];
    private Routine? repeatRoutine;
    private bool valid;
    private bool hasFocus;

    /// <summary>Carries whether the button is interactable.</summary>
    public event Action<bool>? PressHasStarted;

    /// <summary>Carries whether the button was interactable at the press and is so now.</summary>
    public event Action<bool>? PressHasRepeated;

    /// <summary>Carries whether, besides, the pointer is still over the button.</summary>
    public event Action<bool>? PressHasEnded;

    private enum MaterialMode
    {
        Default,
        Off,
        Down,
    }

    public override void OnPress(PointerEvent press)
    {
        base.OnPress(press);
        if (press.Button != PointerButton.Left || repeatRoutine is not null || !IsActiveAndEnabled)
            return;

        // Started first, so that a listener which disables the button ends the press too.
        valid = IsInteractable;
        repeatRoutine = StartRoutine(Repeat());
        PressHasStarted?.Invoke(valid);
    }

    public override void OnRelease(PointerEvent press)
    {
        base.OnRelease(press);
        if (press.Button == PointerButton.Left)
            StopRepeat();
    }

    public override void OnPointerEnter(PointerEvent hover)
    {
        base.OnPointerEnter(hover);
        hasFocus = true;
    }

    public override void OnPointerExit(PointerEvent hover)
    {
        base.OnPointerExit(hover);
        hasFocus = false;
    }

    /// <summary>Ends the press in progress, if there is one.</summary>
    public void StopRepeat()
    {
        if (repeatRoutine is null)
            return;

        repeatRoutine.Stop();
        repeatRoutine = null;
        PressHasEnded?.Invoke(valid && IsInteractable && hasFocus);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var parts = FindAllInChildren<Transform>(includeInactive: true).ConvertAll(part => part.SceneObject);
        List<SceneObject> EndingIn(string suffix) =>
            parts.FindAll(part => part.Name.EndsWith(suffix, StringComparison.Ordinal));
        (onList, offList, downList) = (EndingIn("_on"), EndingIn("_off"), EndingIn("_down"));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRepeat();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            StopRepeat();
    }

    protected override void ShowState(ControlState state, bool instant)
    {
        base.ShowState(state, instant);
        if (state != ControlState.Pressed)
            Show(state == ControlState.Disabled ? MaterialMode.Off : MaterialMode.Default);
        else if (downList.Count > 0)
            Show(MaterialMode.Down);
    }

    private static void SetActive(List<SceneObject> parts, bool active)
    {
        foreach (var part in parts)
            part.OrNull()?.SetActive(active);
    }

    private void Show(MaterialMode mode)
    {
        SetActive(onList, mode == MaterialMode.Default);
        SetActive(offList, mode == MaterialMode.Off);
        SetActive(downList, mode == MaterialMode.Down);
        SetImageMaterial(mode);
    }

    private void SetImageMaterial(MaterialMode mode)
    {
        if (offMaterial is null && downMaterial is null)
            return;

        var material = mode switch
        {
            MaterialMode.Off => offMaterial,
            MaterialMode.Down => downMaterial,
            _ => null,
        };
        foreach (var graphic in materialImageList.Prepend(TargetGraphic as Image))
            graphic.OrNull()?.Material = material;
    }

    private IEnumerator Repeat()
    {
        var (delay, lerpTimer, timer) = (repeatDelay, 0f, 0f);
        while (true)
        {
            yield return null;
            if (!hasFocus)
                continue;

            timer += Time.UnscaledDelta;
            if (timer <= delay)
                continue;

            var rise = repeatRateDuration > 0 ? lerpTimer / repeatRateDuration : 1;
            timer -= delay;
            lerpTimer += delay;
            delay = Scalar.LerpClamped(repeatDelayMininum, repeatDelayMaximum, rise);
            PressHasRepeated?.Invoke(valid && IsInteractable);
        }
    }
}
