/*
 * Copies a fit mode and a ratio from a data node onto an aspect ratio fitter. Register stores the
 * node, Setup pairs its two entries with the fitter's present settings, and Refresh writes both
 * resulting values to the fitter.
 */
namespace Orvane.Ui;

/// <summary>Drives the shape that an element keeps.</summary>
public sealed class UiAspectRatioFitterPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeAspectRatioFitter? aspectRatioFitterData;

    [Authored]
    public AspectRatioFitter aspectRatioFitter = null!;

    private EnumerationValue<AspectFit> aspectMode = null!;
    private FloatValue aspectRatio = null!;

    public override UiDataStorageNode? Node => aspectRatioFitterData;

    /// <summary>
    /// Null passes the cast and makes Setup return false; a node of another type throws
    /// InvalidCastException.
    /// </summary>
    public override void Register(UiDataStorageNode? node) =>
        aspectRatioFitterData = (UiDataStorageNodeAspectRatioFitter?)node;

    protected override bool Setup()
    {
        if (aspectRatioFitterData is null || aspectRatioFitter is null)
            return false;

        aspectMode = new(aspectRatioFitterData.aspectMode, aspectRatioFitter.Fit);
        aspectRatio = new(aspectRatioFitterData.aspectRatio, aspectRatioFitter.AspectRatio);
        return true;
    }

    protected override void Refresh() =>
        (aspectRatioFitter.Fit, aspectRatioFitter.AspectRatio) = (aspectMode.Value, aspectRatio.Value);
}
