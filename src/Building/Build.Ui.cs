namespace Building;

// UI is measured in pixels of the 1080 × 1920 design. A new element covers its parent until it is placed:
//
//     Overlay("Pause").Holding(
//         Block("Shade", Colour.Black.WithAlpha(0.6f)).BlocksTouches(),
//         Picture("Close", "icons/cross").Pinned(Anchor.TopRight, -40, -40).Clickable(pause.Close))
public static partial class Build
{
    /// <summary>A touchable canvas over the whole screen, never smaller than the design.</summary>
    public static SceneObject Overlay(string name, int sortOrder = 0, CanvasRaycaster? raycaster = null) =>
        SceneObject
            .Blueprint(name, new RectTransform { SizeDelta = new Vector2(1080, 1920) })
            .OnLayer(Layers.Ui)
            .With(
                new Canvas { SortOrder = sortOrder },
                new CanvasScaler { Scaling = CanvasScaling.WithScreenSize, ScreenMatch = ScreenMatch.Expand },
                raycaster ?? new CanvasRaycaster()
            );

    /// <summary>The event system without which no canvas gets any input.</summary>
    public static SceneObject UiInput() => Make("Event system").With(new EventSystem(), new InputModule());

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Element(string name) =>
        SceneObject.Blueprint(name, new RectTransform()).OnLayer(Layers.Ui).Stretched();

    /// <summary>A rectangle of plain colour, which touches pass through.</summary>
    public static SceneObject Block(string name, Colour colour) =>
        Element(name).With(new Image { Colour = colour, RaycastTarget = false });

    /// <summary>A sprite file at its own size, sliced if it has a border, which touches pass through.</summary>
    public static SceneObject Picture(string name, string sprite, Colour? colour = null)
    {
        var loaded = SpriteFiles.Load(sprite);
        var image = new Image
        {
            Sprite = loaded,
            Kind = loaded.HasBorder ? ImageKind.Sliced : ImageKind.Simple,
            PreserveAspect = true,
            Colour = colour ?? Colour.White,
            RaycastTarget = false,
        };
        return Element(name).With(image).Sized(loaded.Size.X, loaded.Size.Y);
    }

    extension(SceneObject target)
    {
        public RectTransform RectTransform => (RectTransform)target.Transform;

        /// <summary>Covers the parent, less a margin.</summary>
        public SceneObject Stretched(float margin = 0) => target.Stretched(new Edges(margin));

        public SceneObject Stretched(Edges margin) => target.Also(made => made.RectTransform.Stretch(margin));

        /// <summary>Has a fixed size, in the parent's centre unless it is pinned elsewhere.</summary>
        public SceneObject Sized(float width, float height)
        {
            var rect = target.RectTransform;
            if (rect.AnchorMin != rect.AnchorMax)
                target.Pinned(Anchor.Centre);
            rect.SizeDelta = new Vector2(width, height);
            return target;
        }

        public SceneObject Sized(float side) => target.Sized(side, side);

        /// <summary>Puts a point of the element at an offset from the same point of its parent.</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = target.RectTransform;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
            return target;
        }

        /// <summary>Puts the element's centre, about which it then turns and grows, at an offset from a point of its parent.</summary>
        public SceneObject CentredOn(Vector2 anchor, float x = 0, float y = 0) =>
            target.Pinned(anchor, x, y).Also(made => made.RectTransform.Pivot = Anchor.Centre);

        /// <summary>Runs along one side of the parent, at a distance from it and short of both ends by a margin.</summary>
        public SceneObject Docked(RectEdge edge, float thickness, float inset = 0, float margin = 0) =>
            target.Stretched(margin).Also(made => made.RectTransform.PlaceAgainst(edge, inset, thickness));

        /// <summary>Catches touches with its graphic, or across its rectangle if it has none by now.</summary>
        public SceneObject BlocksTouches()
        {
            (target.GetComponent<Graphic>() ?? target.AddComponent<HitArea>()).RaycastTarget = true;
            return target;
        }

        public SceneObject Clipped() => target.With(new RectClip());

        public SceneObject Outlined(Colour colour, float width) =>
            target.With(new Outline { Colour = colour, Distance = new Vector2(width) });
    }
}
