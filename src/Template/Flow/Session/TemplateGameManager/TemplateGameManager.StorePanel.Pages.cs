/*
 * Lays the store's products out in pages and keeps what the player sees of them in step with the
 * store. BuildPages fills the collections when a panel is first set up: a page's number is its
 * index in gridList and the key to its class and products, and a product is the key to its cell.
 * After that, ShowProduct and RefreshStates redraw cells, while PageChanged and RefreshPage redraw
 * what surrounds the page in view. RefreshPage also sets purchaseProductList, from which the
 * purchase code draws.
 */
using System.Globalization;
using static Template.TemplateStoreManager;

namespace Template;

public abstract partial class TemplateGameManager
{
    // The pages and their cells.
    public sealed partial class StorePanel
    {
        private readonly List<UiDataStorageNodeList> gridList = [];
        private readonly Dictionary<Product, ProductCell> productCellMap = [];
        private readonly Dictionary<int, ProductClass> pageClassMap = [];
        private readonly Dictionary<int, Product[]> pageProductMap = [];

        private bool HasIndividualCost => Store.ProductClassHasIndividualCost(CurrentProductClass);

        private void BuildPages(IReadOnlyDictionary<ProductClass, IReadOnlyList<Product>> productMap)
        {
            // Pages follow the order of the enum's values, not that of the map.
            foreach (var productClass in Enum.GetValues<ProductClass>())
            {
                // A class that is absent or has no products gets no page, and its page mode is
                // never asked for.
                if (productMap.GetValueOrDefault(productClass) is not { Count: > 0 } products)
                    continue;

                var (pages, size) = Store.GetProductClassPageMode(productClass) switch
                {
                    PageMode.Nine => (PanelData.pageListX9, 9),
                    PageMode.Four => (PanelData.pageListX4, 4),
                    var mode => throw new NotImplementedException($"There is no page for the mode {mode}."),
                };
                // The last page of a class may be short: ten products at nine to a page make pages
                // of 9 and 1.
                foreach (var onePage in products.Chunk(size))
                {
                    (pageClassMap[gridList.Count], pageProductMap[gridList.Count]) = (productClass, onePage);
                    // Until this call gridList.Count is the new page's number, so both maps have
                    // to be written before the list grows.
                    gridList.Add(gameManager.UiManager.CloneListElement<UiDataStorageNodeList>(this, pages));
                    foreach (var product in onePage)
                        AddProduct(gridList[^1], product);
                }
            }
        }

        private void AddProduct(UiDataStorageNodeList page, Product product)
        {
            var cell = gameManager.UiManager.CloneListElement<UiDataStorageNodeCell>(this, page);
            // The product's own class is asked here, because HasIndividualCost answers for the
            // page in view, which need not be the one being built.
            var priced = Store.ProductClassHasIndividualCost(product.Class);
            Part(PanelData.productFooter).text.Value = priced
                ? "{currency_symbol}" + product.IndividualCost.ToString(CultureInfo.InvariantCulture)
                : product.Name;
            Part(PanelData.productHeaderSelector).CurrentBooleanState = priced;
            if (priced)
                Part(PanelData.productHeader).text.Value = product.Name;

            Part(PanelData.productButton).pressedAction += () => OnProductPressed(product);
            productCellMap[product] = new(
                Part(PanelData.productState),
                Part(PanelData.productTransform),
                Part(PanelData.productIcon)
            );
            ShowProduct(product);

            // Finds the clone's counterpart of a template node, so that the cell is changed and
            // not the template. A cell without that node stops the build with an exception.
            TNode Part<TNode>(TNode template)
                where TNode : UiDataStorageNode =>
                cell.FindNode(template)
                ?? throw new InvalidOperationException($"The product cell lacks its {typeof(TNode).Name}.");
        }

        /// <summary>
        /// The material marks an unpurchased product only where no preview icon does so. Otherwise
        /// it is unset, which also clears it from a cell whose product has just been bought.
        /// </summary>
        private void ShowProduct(Product product)
        {
            var (stateSelector, _, image) = productCellMap[product];
            image.sprite.Value = product.Purchased ? product.Icon : product.PreviewIcon ?? product.Icon;
            if (product is { Purchased: false, PreviewIcon: null } && PanelData.unpurchasedProductMaterial.Assigned)
                image.material.Value = PanelData.unpurchasedProductMaterial.AssignedValue;
            else
                image.material.Unset();
            stateSelector.CurrentState = GetProductState(product);
        }

        /// <summary>
        /// The order of the arms matters: a purchased product shows as selected or purchased even
        /// if it is still the picked one.
        /// </summary>
        private StoreProductState GetProductState(Product product) =>
            product switch
            {
                { Purchased: true, Selected: true } => StoreProductState.Selected,
                { Purchased: true } => StoreProductState.Purchased,
                _ when product == purchaseProduct => StoreProductState.Highlighted,
                _ => StoreProductState.Unpurchased,
            };

        /// <summary>
        /// Goes over the whole class and not one cell, since choosing one product can change how
        /// its neighbours should look.
        /// </summary>
        private void RefreshStates(ProductClass productClass)
        {
            foreach (var (product, cell) in productCellMap)
                if (product.Class == productClass)
                    cell.StateSelector.CurrentState = GetProductState(product);
        }

        /// <summary>The class's first page with something left to buy, or else its last.</summary>
        private int ProductClassPage(ProductClass productClass)
        {
            // With pages 2, 3 and 4 and only page 2 bought out, this gives 3; with all three
            // bought out it gives 4. A class without pages gives 0.
            var pages = Enumerable.Range(0, gridList.Count).Where(page => pageClassMap[page] == productClass).ToList();
            return pages.FirstOrDefault(
                page => pageProductMap[page].Any(product => !product.Purchased),
                pages.LastOrDefault()
            );
        }

        private void PageChanged()
        {
            // CurrentPage falls back to 0 even when no page was built, and RefreshPage would then
            // fail on its lookup.
            if (!pageClassMap.ContainsKey(CurrentPage))
                return;

            RefreshPage();
            PanelData.costSelector.CurrentBooleanState = !HasIndividualCost;
            PanelData.cost.SetNumber(Store.GetProductClassCost(CurrentProductClass));
            PanelData.pageTitle.text.Value = Store.GetProductClassTitle(CurrentProductClass);
            PanelData.pageSubtitle.text.Value = Store.GetProductClassSubtitle(CurrentProductClass);
        }

        private void RefreshPage()
        {
            // A new list is assigned and the old one left unedited, so a draw that holds the old
            // one keeps valid indices. It must come before the button is set, as
            // IsPurchaseAvailable reads its count.
            purchaseProductList = [.. pageProductMap[CurrentPage].Where(product => !product.Purchased)];
            EnablePurchaseButton(IsPurchaseAvailable, HasIndividualCost);

            var affordable = Store.GetAffordableProductCount(CurrentProductClass);
            PanelData.purchaseBadgeSelector.CurrentBooleanState = affordable > 0;
            PanelData.purchaseBadgeText.SetNumber(affordable);
            PanelData.productSelectSelector.CurrentBooleanState = HasIndividualCost && purchaseProduct is null;
            PanelData.productSelectText.text.Value = $"SELECT {Store.GetProductClassTitle(CurrentProductClass)}";
        }

        /// <summary>The nodes of one product's cell that change while the store is open.</summary>
        private sealed record ProductCell(
            UiDataStorageNodeSelectorStoreProductState StateSelector,
            UiDataStorageNodeTransform Transform,
            UiDataStorageNodeImage Image
        );
    }
}
