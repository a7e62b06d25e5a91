namespace Orvane.Ui;

/// <summary>Keeps a slider and its node's value equal, whichever moves. The range is read once, at the set-up.</summary>
public sealed class UiSliderPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeSlider? sliderData;

    [Authored]
    public Slider slider = null!;

    private FloatValue sliderValue = null!;

    public override UiDataStorageNode? Node => sliderData;

    public Slider SliderComponent => slider;

    public override void Register(UiDataStorageNode? node) => sliderData = (UiDataStorageNodeSlider?)node;

    protected override bool Setup()
    {
        if (sliderData is null || slider is null)
            return false;
        sliderValue = new(sliderData.value, slider.Value);
        slider.Minimum = new FloatValue(sliderData.minimumValue, slider.Minimum).Value;
        slider.Maximum = new FloatValue(sliderData.maximumValue, slider.Maximum).Value;

        // Only now, since the new range clamps the slider's old value, which must not replace the node's.
        slider.Changed += OnChanged;
        return true;
    }

    protected override void Refresh() => slider.Value = sliderValue.Value;

    protected override void Shutdown() => slider.Changed -= OnChanged;

    private void OnChanged(float value) => sliderData?.OnSliderChanged(value);
}
