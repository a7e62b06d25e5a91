/*
 * Derives the pixels-per-unit multiplier from the sprite's size against the rectangle's, and does
 * so before the preferred sizes or the mesh are worked out from it.
 */
namespace Orvane.Ui;

/// <summary>An image that scales its borders and tiles down when its sprite is larger than its rectangle.</summary>
public class AutoAdjustImage : Image
{
    [Authored]
    public bool autoPixelsPerUnit;

    public override float PreferredWidth
    {
        get
        {
            UpdatePixelsPerUnit();
            return base.PreferredWidth;
        }
    }

    public override float PreferredHeight
    {
        get
        {
            UpdatePixelsPerUnit();
            return base.PreferredHeight;
        }
    }

    public virtual Rect GetInnerUv() => ActiveSprite?.InnerUv ?? default;

    public virtual Rect GetUv() => ActiveSprite?.OuterUv ?? default;

    public virtual void UpdatePixelsPerUnit()
    {
        // An empty rectangle would mean dividing by zero; the last multiplier stays.
        if (!autoPixelsPerUnit || ActiveSprite is not { } sprite || Rect.IsEmpty)
            return;

        var ratio = sprite.Size / Rect.Size;
        // A 200 by 100 sprite in a 50 by 50 rectangle gives ratios 4 and 2, hence 4. A smaller
        // sprite is held at 1.
        PixelsPerUnitMultiplier = MathF.Max(1, MathF.Max(ratio.X, ratio.Y));
    }

    protected override void UpdateMesh()
    {
        UpdatePixelsPerUnit();
        base.UpdateMesh();
    }
}
