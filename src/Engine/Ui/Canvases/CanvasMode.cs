namespace Engine.Ui;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over the cameras' pictures, with one world unit to a screen pixel.</summary>
    Overlay,

    /// <summary>Across the view of one camera; without a camera, as an overlay.</summary>
    Camera,

    /// <summary>Wherever its transform puts it, for every camera that sees its layer.</summary>
    World,
}
