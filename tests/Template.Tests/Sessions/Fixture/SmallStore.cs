/*
 * Answers the template's questions about its store with fixed values, so that tests can count on
 * known prices, pages and effects. Activate supplies the products, and the methods that take a
 * product class decide how its products are priced, paged, selected and celebrated.
 */
namespace Template.Tests;

/// <summary>The small game's store: eleven basic products at 100 each, two special ones at their own prices, and a scene.</summary>
public sealed class SmallStore : TemplateStoreManager
{
    public override string CombinedMenuSubtitle => "";
    public override int DefaultCurrency => 0;
    public override int RewardCurrency => 40;

    private static Sprite Icon => SpriteFiles.Load("ui/star");

    public override int GetProductClassCost(ProductClass productClass) =>
        productClass switch
        {
            ProductClass.Basic => 100,
            ProductClass.Environment => 5000,
            _ => IndividualCost,
        };

    public override string GetProductClassTitle(ProductClass productClass) => productClass.ToString();

    public override string GetProductClassSubtitle(ProductClass productClass) => "";

    public override string GetProductClassMenuSubtitle(ProductClass productClass) => "";

    public override bool IsProductClassAvailable(ProductClass productClass) => true;

    public override bool UseCombinedButtonForProductClass(ProductClass productClass) => false;

    public override SelectMode GetProductClassSelectMode(ProductClass productClass) => SelectMode.Single;

    /// <summary>
    /// Eleven basic products do not fit a page of nine and need a second, while the two special
    /// ones fit on one page of four.
    /// </summary>
    public override PageMode GetProductClassPageMode(ProductClass productClass) =>
        productClass == ProductClass.Special ? PageMode.Four : PageMode.Nine;

    public override SceneObject? GetPurchaseEffectObject(ProductClass productClass) => null;

    public override bool ShowPurchaseEffect(ProductClass productClass) => productClass == ProductClass.Special;

    /// <summary>
    /// Each word serves as both the second and the third argument of its product.
    /// </summary>
    protected override List<Product> Activate() =>
        [
            .. "red green blue pink gold teal lime plum navy rust mint"
                .Split()
                .Select(id => new Product(this, id, id, Icon, null, ProductClass.Basic, false, 0)),
            new(this, "hat", "hat", Icon, null, ProductClass.Special, false, 150),
            new(this, "cape", "cape", Icon, null, ProductClass.Special, false, 300),
            new(this, "beach", "beach", Icon, null, ProductClass.Environment, false, 0),
        ];
}
