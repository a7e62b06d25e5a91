namespace Orvane.Ui;

/// <summary>An invisible rectangle that catches touches, except in its holes.</summary>
public sealed class NonDrawingGraphic : Graphic
{
    [Authored]
    public List<RectTransform> holeList = [];

    public void AddHole(RectTransform hole) => holeList.Add(hole);

    /// <summary>Removes a hole, however often it was added.</summary>
    public void RemoveHole(RectTransform hole) => holeList.RemoveAll(each => each == hole);

    // The mesh is never built, and so stays empty.
    public override void MarkMeshDirty() { }

    public override void MarkMaterialDirty() { }

    public override bool IsHitAt(Vector2 pixel, Camera? camera)
    {
        foreach (var hole in holeList)
            if (hole.IsAlive() && hole.ContainsScreenPoint(pixel, camera) && IsInRange(hole, camera))
                return false;
        return true;
    }

    private static bool IsInRange(RectTransform hole, Camera? camera) =>
        camera is null || camera.WorldToScreen(hole.Position).Z <= camera.FarPlane;
}
