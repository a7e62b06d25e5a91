/*
 * Gives the template a store with nothing to sell: Activate hands back null for the product list,
 * and the members that would price, describe or present a product class throw what NoProducts
 * builds.
 */
using Template;

namespace Game;

/// <summary>A store without products. It has no rules to give either, so callers test for products first.</summary>
public sealed class GameStoreManager : TemplateStoreManager
{
    public override string CombinedMenuSubtitle => throw NoProducts();
    public override int DefaultCurrency => throw NoProducts();
    public override int RewardCurrency => throw NoProducts();

    public override int GetProductClassCost(ProductClass productClass) => throw NoProducts();

    public override string GetProductClassTitle(ProductClass productClass) => throw NoProducts();

    public override string GetProductClassSubtitle(ProductClass productClass) => throw NoProducts();

    public override string GetProductClassMenuSubtitle(ProductClass productClass) => throw NoProducts();

    public override bool IsProductClassAvailable(ProductClass productClass) => throw NoProducts();

    public override bool UseCombinedButtonForProductClass(ProductClass productClass) => throw NoProducts();

    public override SelectMode GetProductClassSelectMode(ProductClass productClass) => throw NoProducts();

    public override PageMode GetProductClassPageMode(ProductClass productClass) => throw NoProducts();

    public override SceneObject? GetPurchaseEffectObject(ProductClass productClass) => throw NoProducts();

    public override bool ShowPurchaseEffect(ProductClass productClass) => throw NoProducts();

    /// <summary>
    /// Returns where the other overrides throw, so activation itself goes through; the result is
    /// null and not an empty list.
    /// </summary>
    protected override List<Product>? Activate() => null;

    /// <summary>
    /// Only builds the exception. The throw stays in each member, which lets one helper serve
    /// members of different return types and starts the stack trace at the member called.
    /// </summary>
    private static NotImplementedException NoProducts() => new("This game's store has no products.");
}
