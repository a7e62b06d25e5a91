namespace Orvane.Ui;

/// <summary>Reports the part of the screen that an image hides, while the image is fully opaque.</summary>
public sealed class Occluder : UiComponent
{
    [Authored]
    public Image? image;

    /// <summary>A number of the image's material that must be 1 too; empty for none.</summary>
    [Authored]
    public string imageAlphaShaderProperty = "";

    private readonly List<CanvasGroup> canvasGroupList = [];

    /// <summary>The product of the alphas of the canvas groups on and above this object.</summary>
    public float Alpha
    {
        get
        {
            var alpha = 1f;
            foreach (var group in canvasGroupList)
                alpha *= group.Alpha;
            return alpha;
        }
    }

    public bool GetOccludedArea(out Rect area)
    {
        if (Alpha == 1 && image is { IsActiveAndEnabled: true, Canvas: { } canvas } && IsOpaque(image.Material))
        {
            area = image.RectTransform.GetScreenRectangle(canvas);
            return true;
        }

        area = default;
        return false;
    }

    protected override void OnEnable() => OnCanvasGroupChanged();

    protected override void OnCanvasGroupChanged()
    {
        canvasGroupList.Clear();
        for (var at = Transform; at is not null; at = at.Parent)
            at.SceneObject.GetComponents(canvasGroupList);
    }

    private bool IsOpaque(Material material) =>
        string.IsNullOrEmpty(imageAlphaShaderProperty) || material.GetFloat(imageAlphaShaderProperty) == 1;
}
