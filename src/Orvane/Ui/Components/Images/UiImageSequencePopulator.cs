namespace Orvane.Ui;

/// <summary>Plays a series of sprites in a loop, on real time, so that all of one speed and length keep in step.</summary>
public sealed class UiImageSequencePopulator : UiBaseImageSequencePopulator
{
    private const float DefaultFramesPerSecond = 24;

    [Authored]
    public OrvaneImage? orvaneImage;

    private FloatValue speed = null!;

    protected override EitherImage Target => new(image, orvaneImage);

    protected override bool Setup()
    {
        speed = new(imageSequenceData?.speed, DefaultFramesPerSecond);
        return base.Setup();
    }

    // A negative speed plays backwards.
    protected override int CurrentIndex(int count) => (int)(((long)(Time.Real * speed.Value) % count + count) % count);
}
