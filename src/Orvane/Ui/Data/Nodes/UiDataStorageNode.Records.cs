namespace Orvane.Ui;

public abstract partial class UiDataStorageNode
{
    /// <summary>A named flag.</summary>
    public readonly record struct StringBoolPair(string? Key, bool Value);

    /// <summary>A named whole number.</summary>
    public readonly record struct StringIntPair(string? Key, int Value);

    /// <summary>A named number.</summary>
    public readonly record struct StringFloatPair(string? Key, float Value);

    /// <summary>A UI element, or a part of it by name.</summary>
    public readonly record struct RectTransformChild(RectTransform? RootRectTransform, string? Child)
    {
        /// <summary>The first element of that name on or below the root, active or not; else the root.</summary>
        public RectTransform? RectTransform =>
            string.IsNullOrEmpty(Child) || RootRectTransform is null
                ? RootRectTransform
                : Find(RootRectTransform) ?? RootRectTransform;

        private RectTransform? Find(Transform at)
        {
            if (at is RectTransform element && at.Name == Child)
                return element;

            foreach (var child in at)
                if (Find(child) is { } found)
                    return found;
            return null;
        }
    }
}
