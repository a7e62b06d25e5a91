namespace Template;

// The products grouped by class, what the balance can buy of them, and which of them are selected.
public abstract partial class TemplateStoreManager
{
    private static readonly ProductClass[] productClasses = Enum.GetValues<ProductClass>();

    private List<Product>? cachedProductList;
    private Dictionary<ProductClass, IReadOnlyList<Product>>? cachedProductMap;
    private Dictionary<ProductClass, int>? cachedProductsRemainingMap;

    /// <summary>The products of the available classes; null while the game gives none.</summary>
    public IReadOnlyList<Product>? ProductList
    {
        get
        {
            if (cachedProductList is null && Activate() is { } products)
                Stock(products);
            return cachedProductList;
        }
    }

    /// <summary>The products of every class, in display order.</summary>
    public IReadOnlyDictionary<ProductClass, IReadOnlyList<Product>> ProductMap =>
        ProductList is { } products ? cachedProductMap ??= GroupByClass(products) : GroupByClass([]);

    /// <summary>How many products are left to buy, for each class that has products.</summary>
    public IReadOnlyDictionary<ProductClass, int> ProductsRemainingMap =>
        ProductList is null
            ? []
            : cachedProductsRemainingMap ??= ProductMap
                .Where(pair => pair.Value.Count > 0)
                .ToDictionary(pair => pair.Key, pair => pair.Value.Count(product => !product.Purchased));

    public bool Available => ProductList is { Count: > 0 };
    public bool ShowCombined => CombinedClasses.Any();

    /// <summary>
    /// The class that the shared button opens: the dearest that the player can afford, or else the dearest. Classes
    /// priced product by product come last.
    /// </summary>
    /// <exception cref="InvalidOperationException">No class uses the button.</exception>
    public ProductClass CombinedProductClass =>
        CombinedClasses
            .OrderByDescending(each => GetProductClassCost(each) > 0 && IsProductClassAffordable(each))
            .ThenByDescending(GetProductClassCost)
            .First();

    private IEnumerable<ProductClass> CombinedClasses =>
        productClasses.Where(each => HasProductsOfClass(each) && UseCombinedButtonForProductClass(each));

    public bool HasProductsOfClass(ProductClass productClass) => Available && ProductMap[productClass].Count > 0;

    public bool ProductClassHasIndividualCost(ProductClass productClass) =>
        GetProductClassCost(productClass) == IndividualCost;

    /// <summary>Whether a class has a main-menu button of its own.</summary>
    public bool ShowProductClass(ProductClass productClass) =>
        HasProductsOfClass(productClass) && !UseCombinedButtonForProductClass(productClass);

    public void ForEachCombined(Action<ProductClass> action)
    {
        foreach (var productClass in CombinedClasses)
            action(productClass);
    }

    public bool IsProductClassAffordable(ProductClass productClass) => Currency >= GetProductClassCost(productClass);

    /// <summary>How many more products the balance buys; with individual costs, how many are each within reach.</summary>
    public int GetAffordableProductCount(ProductClass productClass) =>
        ProductClassHasIndividualCost(productClass)
            ? ProductMap[productClass].Count(product => !product.Purchased && product.Affordable)
            : Math.Min(
                Currency / GetProductClassCost(productClass),
                ProductsRemainingMap.GetValueOrDefault(productClass)
            );

    /// <exception cref="ArgumentException">The class does not select exactly one product.</exception>
    public Product? GetSelectedProduct(ProductClass productClass) =>
        GetProductClassSelectMode(productClass) == SelectMode.Single
            ? ProductMap[productClass].FirstOrDefault(product => product.Selected)
            : throw WrongSelectMode(productClass, ": does not have a single selected product");

    /// <exception cref="ArgumentException">The class has no selection.</exception>
    public List<Product> GetSelectedProducts(ProductClass productClass) =>
        GetProductClassSelectMode(productClass) != SelectMode.None
            ? [.. ProductMap[productClass].Where(product => product.Selected)]
            : throw WrongSelectMode(productClass, ": cannot have selected items");

    private static Dictionary<ProductClass, IReadOnlyList<Product>> GroupByClass(IReadOnlyList<Product> products) =>
        productClasses.ToDictionary(
            each => each,
            IReadOnlyList<Product> (each) => [.. products.Where(product => product.Class == each)]
        );

    private ArgumentException WrongSelectMode(ProductClass productClass, string problem) =>
        new($"Product class: {productClass}: mode: {GetProductClassSelectMode(productClass)}" + problem);

    private void Stock(List<Product> products)
    {
        cachedProductList = products.FindAll(product => product.Available);
        foreach (var productClass in productClasses.Where(IsProductClassAvailable))
        {
            if (
                !ProductClassHasIndividualCost(productClass)
                && GetProductClassSelectMode(productClass) == SelectMode.Single
            )
                EnsureSelection(productClass);
        }
    }

    private void EnsureSelection(ProductClass productClass)
    {
        if (GetSelectedProduct(productClass) is null)
            ProductMap[productClass].FirstOrDefault(product => product.Purchased)?.Selected = true;
    }

    private void OnProductSelected(Product product)
    {
        if (GetProductClassSelectMode(product.Class) != SelectMode.Single)
            return;

        foreach (var other in GetSelectedProducts(product.Class).Where(other => other != product))
            other.Selected = false;
    }

    private void OnPurchase(Product product) => Currency -= product.Cost;

    private void LogPurchase(Product product) =>
        TemplateInitialiser.AnalyticsManager.LogPurchase(product, Currency, ProductsRemainingMap);
}
