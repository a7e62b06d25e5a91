namespace Building;

// An action given here should be a component's method, not a lambda: only then does a clone call its own copy.
public static partial class Build
{
    /// <summary>Darkens and shrinks a little under the finger.</summary>
    public static ControlLook Springy => new() { PressedScale = 0.92f };

    extension(SceneObject target)
    {
        /// <summary>Makes the element a button.</summary>
        public SceneObject Clickable(Action? action = null) => target.Clickable(new Button { WhenClicked = action });

        /// <summary>Makes the element a control of any kind, which catches touches and shows that it is pressed.</summary>
        public SceneObject Clickable(Selectable control)
        {
            control.Look = Springy;
            return target.BlocksTouches().With(control);
        }

        /// <summary>Makes the element a toggle that holds a mark, which shows while it is on.</summary>
        public SceneObject Toggling(
            SceneObject mark,
            Action<bool>? action = null,
            bool isOn = false,
            ToggleGroup? group = null
        ) =>
            target
                .Holding(mark)
                .Clickable(
                    new Toggle
                    {
                        IsOn = isOn,
                        Mark = mark.RequireComponent<Graphic>(),
                        Group = group,
                        WhenChanged = action,
                    }
                );

        /// <summary>Makes the element the track of a slider from 0 to 1 that holds a fill and a sized handle.</summary>
        public SceneObject Sliding(
            SceneObject fill,
            SceneObject handle,
            Action<float>? action = null,
            float value = 0
        ) =>
            target
                .BlocksTouches()
                .Holding(fill.Stretched(), handle.BlocksTouches())
                .With(
                    new Slider
                    {
                        Value = value,
                        Fill = fill.RectTransform,
                        Handle = handle.RectTransform,
                        TargetGraphic = handle.GetComponent<Graphic>(),
                        WhenChanged = action,
                    }
                );

        /// <summary>Makes the element a view through which laid-out content scrolls from its top or left end.</summary>
        /// <param name="content">What scrolls; it is as long as its layout calls for and as wide as the view.</param>
        /// <param name="axis">The direction of scrolling.</param>
        /// <param name="scroller">A scroller of a special kind.</param>
        public SceneObject Scrolling(
            SceneObject content,
            LayoutAxis axis = LayoutAxis.Vertical,
            Scroller? scroller = null
        )
        {
            var vertical = axis == LayoutAxis.Vertical;
            scroller ??= new Scroller();
            (scroller.Content, scroller.Horizontal, scroller.Vertical) = (content.RectTransform, !vertical, vertical);
            content.RectTransform.Pivot = Anchor.TopLeft;
            content.Docked(vertical ? RectEdge.Top : RectEdge.Left, 0).Hugging(width: !vertical, height: vertical);
            return target.BlocksTouches().Clipped().With(scroller).Holding(content);
        }
    }
}
