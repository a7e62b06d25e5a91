namespace Game;

/// <summary>What the HUD and its dialogs all do to their widgets.</summary>
internal static class Widgets
{
    public static void Paint(this Image[] images, Colour colour)
    {
        foreach (var image in images)
            image.Colour = colour;
    }

    /// <summary>Makes a group visible and touchable, or neither.</summary>
    public static void SetShown(this CanvasGroup group, bool shown) =>
        (group.Alpha, group.Interactable, group.BlocksRaycasts) = (shown ? 1 : 0, shown, shown);

    /// <summary>Adds a child that shows a sprite and lets touches pass.</summary>
    public static RectTransform AddPicture(this Transform parent, string name, Sprite? sprite, Vector2 size)
    {
        var rect = new RectTransform { SizeDelta = size };
        var picture = new SceneObject(name, rect) { Layer = parent.SceneObject.Layer };
        rect.SetParent(parent, keepWorldPlacement: false);
        picture.AddComponent(
            new Image
            {
                Sprite = sprite,
                PreserveAspect = true,
                RaycastTarget = false,
            }
        );
        return rect;
    }
}
