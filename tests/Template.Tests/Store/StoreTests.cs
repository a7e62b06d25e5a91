/*
 * Checks the store's rules for buying, affordability, the combined button and selection, using
 * Shop, a small store with fixed products and costs. The constructor opens a shop for each test
 * with a balance of 250 and "red" already owned. Opening it again with kill set shows what was
 * saved. Shop's overrides supply the rules per class, and its settable properties let a test
 * change the stock or the combined classes while it runs.
 */
using static Template.TemplateStoreManager;
using static Template.TemplateStoreManager.ProductClass;

namespace Template.Tests;

public sealed class StoreTests : TemplateTest
{
    public StoreTests() => Open();

    /// <summary>
    /// Looked up at each use, so that it gives the current manager after Open has launched again.
    /// </summary>
    private Shop Store => Services.GetManager<Shop>()!;

    [Fact]
    public void A_purchase_is_paid_announced_reported_and_survives_a_kill()
    {
        var changes = new List<string>();
        Store.Listen<CurrencyChangeNotification>(
            Store,
            change => changes.Add($"{change.From}>{change.To} left {Store.ProductsRemainingMap[Basic]}")
        );

        // This equals the default balance, so it announces no change and only the purchase appears
        // in the list.
        Store.Currency = 250;
        Store["blue"].Purchase();

        // The currency change is announced before the product counts as bought: green and blue are
        // both still left. The later report already has one left.
        Assert.Equal(["250>150 left 2"], changes);
        var report = Assert.Single(Analytics.Take("Product=blue"));
        Assert.Contains("Basic_Products_Left=1", report);
        Assert.Contains("Coins=150", report);

        Open(kill: true);
        // Buying does not select, so blue is owned but not selected after the kill.
        Assert.Equal((150, true, false), (Store.Currency, Store["blue"].Purchased, Store["blue"].Selected));
    }

    /// <summary>
    /// Red is already owned. Gold costs 500 by its class and the cape 300 on its own, both above
    /// the balance of 250.
    /// </summary>
    [Theory]
    [InlineData("red", "Already purchased")]
    [InlineData("gold", "Cannot afford product")]
    [InlineData("cape", "Cannot afford product")]
    public void A_refused_purchase_costs_nothing(string id, string message)
    {
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(Store[id].Purchase).Message);
        Assert.Equal(250, Store.Currency);
    }

    /// <summary>
    /// At 199 one basic product at 100 and the hat at 30 can be paid. At 1000 the basic count is 2,
    /// not 10, because only green and blue are left. The combined button opens Premium at 50,
    /// although neither class cost is met.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 1, Premium)]
    [InlineData(199, 1, 1, Basic)]
    [InlineData(1000, 2, 2, Premium)]
    public void The_balance_decides_the_badges_and_what_the_combined_button_opens(
        int balance,
        int basics,
        int specials,
        ProductClass opens
    )
    {
        Store.Currency = balance;
        Assert.Equal(
            (basics, specials, opens),
            (
                Store.GetAffordableProductCount(Basic),
                Store.GetAffordableProductCount(Special),
                Store.CombinedProductClass
            )
        );
    }

    [Fact]
    public void The_combined_button_opens_something_even_when_no_class_has_a_cost()
    {
        // Both classes price their products one by one, so no class cost can decide and Special is
        // opened. Special also loses its own button because the combined one covers it.
        Store.Combined = [Special, ProductClass.Environment];

        Assert.Equal(Special, Store.CombinedProductClass);
        Assert.Equal([Basic, Premium], Enum.GetValues<ProductClass>().Where(Store.ShowProductClass));
    }

    [Fact]
    public void Selection_follows_the_mode_of_the_class()
    {
        Assert.Same(Store["red"], Store.GetSelectedProduct(Basic));

        // Blue replaces red because Basic allows one selection, while hat and cape stand together.
        // Gold's class allows none, so its request leaves no trace after the kill.
        foreach (var id in (string[])["blue", "hat", "cape", "gold"])
            Store[id].Selected = true;
        Open(kill: true);

        Assert.Equal(
            ["blue", "hat", "cape"],
            Store.ProductList!.Where(product => product.Selected).Select(product => product.Id)
        );
        Assert.EndsWith(
            ": mode: Multiple: does not have a single selected product",
            Assert.Throws<ArgumentException>(() => Store.GetSelectedProduct(Special)).Message
        );
        Assert.EndsWith(
            ": mode: None: cannot have selected items",
            Assert.Throws<ArgumentException>(() => Store.GetSelectedProducts(Premium)).Message
        );
    }

    [Fact]
    public void A_store_is_empty_until_the_game_gives_its_products()
    {
        // Activate returns null while this is false, which leaves the maps empty but usable.
        // Setting it to true fills the store without another launch.
        Store.IsStocked = false;
        Assert.False(Store.Available || Store.ShowCombined);
        Assert.Empty(Store.ProductMap[Basic]);
        Assert.Empty(Store.ProductsRemainingMap);

        Store.IsStocked = true;
        // Red is owned and not counted. Environment has no entry although the beach is in stock,
        // because its class is not available.
        Assert.Equal(
            new Dictionary<ProductClass, int>
            {
                [Basic] = 2,
                [Premium] = 1,
                [Special] = 2,
            },
            Store.ProductsRemainingMap
        );
    }

    private void Open(bool kill = false) =>
        Launch(scene => scene.Acquire = owner => owner.AcquireManager<Shop>(), kill);

    private sealed class Shop : TemplateStoreManager
    {
        public bool IsStocked { get; set; } = true;
        public ProductClass[] Combined { get; set; } = [Basic, Premium, Special];
        public override string CombinedMenuSubtitle => "";
        public override int DefaultCurrency => 250;
        public override int RewardCurrency => 0;

        /// <summary>
        /// Throws when the id is missing or repeated, so a mistyped id fails at once.
        /// </summary>
        public Product this[string id] => ProductList!.Single(product => product.Id == id);

        public override int GetProductClassCost(ProductClass productClass) =>
            productClass switch
            {
                Basic => 100,
                Premium => 500,
                _ => IndividualCost,
            };

        public override SelectMode GetProductClassSelectMode(ProductClass productClass) =>
            productClass switch
            {
                Basic => SelectMode.Single,
                Special => SelectMode.Multiple,
                _ => SelectMode.None,
            };

        public override bool IsProductClassAvailable(ProductClass productClass) =>
            productClass != ProductClass.Environment;

        public override bool UseCombinedButtonForProductClass(ProductClass productClass) =>
            Combined.Contains(productClass);

        public override string GetProductClassTitle(ProductClass productClass) => "";

        public override string GetProductClassSubtitle(ProductClass productClass) => "";

        public override string GetProductClassMenuSubtitle(ProductClass productClass) => "";

        public override PageMode GetProductClassPageMode(ProductClass productClass) => PageMode.Nine;

        public override SceneObject? GetPurchaseEffectObject(ProductClass productClass) => null;

        public override bool ShowPurchaseEffect(ProductClass productClass) => false;

        /// <summary>
        /// The owned flag makes red both purchased and the first selection of its class.
        /// </summary>
        protected override List<Product>? Activate() =>
            IsStocked
                ?
                [
                    Ware("green", Basic),
                    Ware("red", Basic, owned: true),
                    Ware("blue", Basic),
                    Ware("gold", Premium),
                    Ware("hat", Special, 30),
                    Ware("cape", Special, 300),
                    Ware("beach", ProductClass.Environment),
                ]
                : null;

        /// <summary>
        /// The id also serves as the name. The cost counts only for classes with individual costs:
        /// blue is charged 100 by its class, not the 1 given here.
        /// </summary>
        private Product Ware(string id, ProductClass productClass, int cost = 1, bool owned = false) =>
            new(this, id, id, null, null, productClass, owned, cost);
    }
}
