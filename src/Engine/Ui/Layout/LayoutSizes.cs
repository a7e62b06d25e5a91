namespace Engine.Ui;

/// <summary>The room that something asks for along one axis.</summary>
public readonly record struct LayoutSizes(float Min, float Preferred, float Flexible)
{
    /// <summary>What the enabled layout elements of an object ask for between them; 0 where none sets a size.</summary>
    public static LayoutSizes Of(RectTransform rect, LayoutAxis axis)
    {
        Vote min = new(),
            preferred = new(),
            flexible = new();
        var isWidth = axis == LayoutAxis.Horizontal;
        using var lease = ListPool<ILayoutElement>.Lease(out var elements);
        foreach (var element in rect.GetAllEnabled(elements))
        {
            min.Cast(isWidth ? element.MinWidth : element.MinHeight, element.LayoutPriority);
            preferred.Cast(isWidth ? element.PreferredWidth : element.PreferredHeight, element.LayoutPriority);
            flexible.Cast(isWidth ? element.FlexibleWidth : element.FlexibleHeight, element.LayoutPriority);
        }
        return new LayoutSizes(min.Size, MathF.Max(min.Size, preferred.Size), flexible.Size);
    }

    private struct Vote()
    {
        private int priority = int.MinValue;

        public float Size { get; private set; }

        public void Cast(float size, int rank)
        {
            if (size >= 0 && (rank > priority || (rank == priority && size > Size)))
                (Size, priority) = (size, rank);
        }
    }
}
