namespace Building;

// The elements that take what the player types or chooses.
public static partial class Build
{
    private const int DropdownRows = 5;

    extension(SceneObject target)
    {
        /// <summary>Makes the element a box to type into.</summary>
        /// <param name="field">The field, with its content type and limits.</param>
        /// <param name="size">The size of the type.</param>
        /// <param name="ink">The colour of the type and the caret.</param>
        /// <param name="placeholder">What shows faintly while the field is empty.</param>
        public SceneObject Editable(InputField field, float size, Colour ink, string placeholder = "")
        {
            var padding = new Vector2(size / 2, field.Multiline ? size / 3 : 0);
            field.AddParts(target.RectTransform, placeholder, size, ink, new Edges(padding, padding));
            return target.BlocksTouches().With(field);
        }

        /// <summary>Makes the element a dropdown, whose list has the same background and type.</summary>
        /// <param name="dropdown">The dropdown, with its options.</param>
        /// <param name="size">The size of the type.</param>
        /// <param name="ink">The colour of the type and the arrow.</param>
        public SceneObject Choosing(Dropdown dropdown, float size, Colour ink)
        {
            var (row, padding) = (2 * size, size / 2);
            var background = target.GetComponent<Image>();
            var item = Element("Item")
                .Preferring(height: row)
                .Flexible(width: 1)
                .Holding(Option("Label", out _))
                .Toggling(Sheet("Mark", ink.WithAlpha(0.14f)).Stretched(size / 6));
            var list = Sheet("List", background?.Colour ?? Colour.White)
                .Docked(RectEdge.Bottom, DropdownRows * row)
                .Scrolling(Element("Items").InColumn(sizesChildren: true).Holding(item))
                .Inactive();
            list.RectTransform.Pivot = Anchor.Top;
            list.RectTransform.AnchoredPosition = new Vector2(0, -size / 6);

            target.Holding(
                Option("Caption", out var caption).Stretched(new Edges(padding, 0, size + padding, 0)),
                Picture("Arrow", "controls/unfold", ink).Sized(size).Pinned(Anchor.Right, -padding),
                list
            );
            (dropdown.Caption, dropdown.ListTemplate) = (caption, list.GetComponent<Scroller>());
            return target.BlocksTouches().With(dropdown);

            SceneObject Option(string name, out PlainText text) =>
                Element(name)
                    .Stretched(new Edges(padding, 0, padding, 0))
                    .With(Label<PlainText>("", size, ink).Aligned(Anchor.Left).Fitted(wraps: false), out text);

            SceneObject Sheet(string name, Colour colour) =>
                Element(name)
                    .With(
                        new Image
                        {
                            Sprite = background?.Sprite,
                            Kind = ImageKind.Sliced,
                            Colour = colour,
                        }
                    );
        }
    }
}
