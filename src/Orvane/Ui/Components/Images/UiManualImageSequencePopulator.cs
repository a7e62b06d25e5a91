namespace Orvane.Ui;

/// <summary>Shows the sprite of a series that its node's index names, or the nearest that there is.</summary>
public sealed class UiManualImageSequencePopulator : UiBaseImageSequencePopulator
{
    private IntegerValue index = null!;

    protected override bool Setup()
    {
        index = new(imageSequenceData?.index, 0);
        return base.Setup();
    }

    protected override int CurrentIndex(int count) => Math.Clamp(index.Value, 0, count - 1);
}
