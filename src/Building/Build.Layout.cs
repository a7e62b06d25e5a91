namespace Building;

// Rows, columns and the other ways of placing elements.
public static partial class Build
{
    extension(SceneObject target)
    {
        /// <summary>Lays its children out from left to right, centred unless told otherwise.</summary>
        /// <param name="spacing">The gap between neighbours.</param>
        /// <param name="padding">The gap around them all.</param>
        /// <param name="align">Where they gather; see <see cref="Anchor"/>.</param>
        /// <param name="sizesChildren">Whether they get the sizes that they ask for, rather than keep their own.</param>
        public SceneObject InRow(
            float spacing = 0,
            float padding = 0,
            Vector2? align = null,
            bool sizesChildren = false
        ) => target.With(Line(new HorizontalLayoutGroup(), spacing, padding, align, sizesChildren));

        /// <summary>Lays its children out from top to bottom, as <c>InRow</c> does from left to right.</summary>
        public SceneObject InColumn(
            float spacing = 0,
            float padding = 0,
            Vector2? align = null,
            bool sizesChildren = false
        ) => target.With(Line(new VerticalLayoutGroup(), spacing, padding, align, sizesChildren));

        /// <summary>Lays its children out in cells from the top, in as many columns as fit unless told how many.</summary>
        public SceneObject InGrid(Vector2 cell, float spacing = 0, int columns = 0, float padding = 0) =>
            target.With(
                new GridLayoutGroup
                {
                    CellSize = cell,
                    Spacing = new Vector2(spacing),
                    Columns = columns,
                    Padding = new Edges(padding),
                    ChildAlignment = Anchor.Top,
                }
            );

        /// <summary>Asks a parent that sizes its children for a size.</summary>
        public SceneObject Preferring(float width = Layout.Unset, float height = Layout.Unset) =>
            target.Asking(element => (element.PreferredWidth, element.PreferredHeight) = (width, height));

        /// <summary>Asks a parent that sizes its children for a share of the spare room.</summary>
        public SceneObject Flexible(float width = Layout.Unset, float height = Layout.Unset) =>
            target.Asking(element => (element.FlexibleWidth, element.FlexibleHeight) = (width, height));

        /// <summary>Keeps its own place in a parent that lays its children out.</summary>
        public SceneObject OutsideLayout() => target.Asking(element => element.IgnoreLayout = true);

        /// <summary>Takes the size that its own text, picture or children call for.</summary>
        public SceneObject Hugging(bool width = true, bool height = true) =>
            target.With(
                new ContentSizeFitter
                {
                    Horizontal = width ? SizeFit.Preferred : SizeFit.None,
                    Vertical = height ? SizeFit.Preferred : SizeFit.None,
                }
            );

        private SceneObject Asking(Action<LayoutElement> ask) =>
            target.Also(made => ask(made.GetOrAddComponent<LayoutElement>()));
    }

    private static LinearLayoutGroup Line(
        LinearLayoutGroup group,
        float spacing,
        float padding,
        Vector2? align,
        bool sizesChildren
    )
    {
        (group.Spacing, group.Padding, group.ChildAlignment) = (spacing, new Edges(padding), align ?? Anchor.Centre);
        group.ControlsChildWidth = group.ControlsChildHeight = sizesChildren;
        return group;
    }
}
