/*
 * Builds the sideways scrolling shelf and the inactive templates behind it. Each of the two page
 * lists has a template page whose own list populator clones product cells into a grid, and an
 * outer populator clones the pages into one row. DescribeLists first links the data nodes in the
 * same nesting, lists to grid to cell, so that data and templates match level by level. The page
 * snap made in Of drives the view and is also what the dots follow.
 */
using Template;
using static Authoring.MenuParts;
using static Authoring.Style;
using static Template.TemplateGameManager;

namespace Authoring;

/// <summary>The store's pages of nine or four products, with the templates that they and their cells are cloned from.</summary>
internal static class StoreShelf
{
    /// <summary>
    /// Side is the length of the square grid's edge and Gap the space between its cells. A page is
    /// 150 wider than its grid.
    /// </summary>
    private const float PageWidth = 1080,
        Side = 930,
        Gap = 24;

    public static SceneObject Of(UiDataPanelStore data)
    {
        // This comes first because it creates the order node that is read, with no null check, a
        // few lines below.
        DescribeLists(data);

        // The two kinds of page are two lists, which one order interleaves.
        var order = new UiListOrderPopulator();
        var pages = Element("Pages").InRow().Bound(order, data.pageListX9.order!);
        AddPages(data.pageListX9, columns: 3);
        AddPages(data.pageListX4, columns: 2);

        // The scroll rect is made ahead of the view because the snap has to refer to the same
        // instance that Scrolling installs.
        var scroller = new ScrollRect();
        var snap = new ScrollViewPageSnap
        {
            scrollRect = scroller,
            content = pages.RectTransform,
            smoothing = 0.0001f,
        };
        var view = Element("View")
            .Scrolling(pages, LayoutAxis.Horizontal, scroller)
            .With(snap)
            .Bound(
                new UiScrollViewPageSnapPopulator { scrollViewPageSnap = snap, id = "shelf" },
                data.productsPageSnap
            );
        return Element("Shelf").Sized(PageWidth, Side).Holding(view, Dots(snap));

        void AddPages(UiDataStorageNodeList list, int columns)
        {
            // Page must come with a UiListPopulator of its own, since RequireComponent looks it up
            // here as the element to clone. The template is held in the same row as its clones and
            // is inactive.
            var page = Page(data, columns);
            var clones = new UiListPopulator { element = page.RequireComponent<UiListPopulator>(), order = order };
            pages.Holding(page).Bound(clones, list);
        }
    }

    private static void DescribeLists(UiDataPanelStore data)
    {
        // Both lists get the same order node, just as both outer populators get the same order
        // populator; with separate ones the two kinds of page could not be interleaved.
        data.pageListX9.order = data.pageListX4.order = new();
        data.pageListX9.element = data.pageListX4.element = data.gridList;
        data.gridList.element = data.productCell;
        // The sprite tag's index 0 refers to the footer's own sprite list, whose first entry Cell
        // sets to the coin. A change to the order of that list changes the symbol before the
        // price.
        data.productFooter.substitutionList =
        [
            new UiDataStorageNodeStringValue { identifier = "currency_symbol", value = "<sprite=0> " },
        ];

        // A cloned cell finds its own copy of each node by the identifier.
        data.productCell.components =
        [
            Named(data.productIcon, "icon"),
            Named(data.productButton, "button"),
            Named(data.productHeader, "header"),
            Named(data.productHeaderSelector, "has header"),
            Named(data.productFooter, "footer"),
            Named(data.productState, "state"),
            Named(data.productTransform, "place"),
        ];

        static UiDataStorageNode Named(UiDataStorageNode node, string identifier)
        {
            node.identifier = identifier;
            return node;
        }
    }

    /// <summary>
    /// The cell's size follows from the column count: three columns leave (930 - 48) / 3 = 294 a
    /// side, and two leave (930 - 24) / 2 = 453. Cells are square, so as many rows as columns fill
    /// the grid.
    /// </summary>
    private static SceneObject Page(UiDataPanelStore data, int columns)
    {
        var cell = Cell(data);
        return Element("Page")
            .Sized(PageWidth, Side)
            .InGrid(new Vector2((Side - Gap * (columns - 1)) / columns), Gap, columns)
            .Holding(cell)
            .Bound(new UiListPopulator { element = cell.RequireComponent<UiCellPopulator>() }, data.gridList)
            .Inactive();
    }

    private static SceneObject Cell(UiDataPanelStore data)
    {
        // Rotation and movement are ignored.
        var place = new UiTransformPopulator
        {
            id = "cell",
            ignoreMovement = true,
            ignoreRotation = true,
        };
        var footer = Small();
        footer.Sprites = [SpriteFiles.Load("ui/coin")];
        var cell = Element("Product")
            .PressedFor(data.productButton)
            .Bound(place, data.productTransform)
            .Choosing(
                data.productState,
                (StoreProductState.Unpurchased, Face("Locked", Colour.Hex("#C3C6EC")).Holding(Mark("icons/lock", Sky))),
                (StoreProductState.Highlighted, Face("Highlighted", Gold).Holding(Mark("icons/lock", Orange))),
                (StoreProductState.Purchased, Face("Owned", Colour.White)),
                (StoreProductState.Selected, Face("Selected", Colour.Hex("#BDF5D2")).Holding(Mark("ui/tick")))
            )
            .Holding(
                Picture("Icon", "ui/star").Stretched(new Edges(70, 88, 70, 70)).PicturedBy(data.productIcon),
                Readout(data.productFooter, footer).Docked(RectEdge.Bottom, 56, inset: 26, margin: 24)
            )
            .While(
                data.productHeaderSelector,
                Readout(data.productHeader, Small()).Docked(RectEdge.Top, 56, inset: 12, margin: 84)
            );
        // The parts are gathered once the cell has all its children, and inactive ones are
        // included because a face or header may be switched off at that time. A populator added to
        // the cell after this step would be missing from the list. The UiCellPopulator is bound
        // last and so does not list itself.
        var parts = cell.FindAllInChildren<UiPopulator>(includeInactive: true);
        return cell.Bound(new UiCellPopulator { cellElementList = [.. parts] }, data.productCell).Inactive();

        static RichText Small() => Label("", 42, Ink).Fitted(wraps: false);
        static SceneObject Face(string name, Colour colour) => Picture(name, "ui/card", colour).Stretched();
        static SceneObject Mark(string sprite, Colour? colour = null) =>
            Picture("Mark", sprite, colour).Sized(60).CentredOn(Anchor.TopRight, -52, -50);
    }

    /// <summary>
    /// The negative inset hangs the row below the shelf's bottom edge: it is 40 tall and starts 70
    /// down, so a gap of 30 stays between them. The one dot held here is also the one given to
    /// ScrollViewPageDots.
    /// </summary>
    private static SceneObject Dots(ScrollViewPageSnap snap)
    {
        var dot = Picture("Dot", "ui/disc").Sized(28);
        var dots = new ScrollViewPageDots
        {
            scrollView = snap,
            dot = dot.RequireComponent<Image>(),
            activeColour = Colour.White,
            inactiveColour = Ink.WithAlpha(0.4f),
        };
        return Element("Dots").Docked(RectEdge.Bottom, 40, inset: -70).InRow(spacing: 18).Holding(dot).With(dots);
    }
}
