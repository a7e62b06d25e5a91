namespace Template.Tests;

/// <summary>The small game's store: three basic products at 100 each, and two special ones at their own prices.</summary>
public sealed class SmallStore : TemplateStoreManager
{
    public override string CombinedMenuSubtitle => "";
    public override int DefaultCurrency => 0;
    public override int RewardCurrency => 40;

    public override int GetProductClassCost(ProductClass productClass) =>
        productClass == ProductClass.Basic ? 100 : IndividualCost;

    public override string GetProductClassTitle(ProductClass productClass) => productClass.ToString();

    public override string GetProductClassSubtitle(ProductClass productClass) => "";

    public override string GetProductClassMenuSubtitle(ProductClass productClass) => "";

    public override bool IsProductClassAvailable(ProductClass productClass) => true;

    public override bool UseCombinedButtonForProductClass(ProductClass productClass) => false;

    public override SelectMode GetProductClassSelectMode(ProductClass productClass) => SelectMode.Single;

    public override PageMode GetProductClassPageMode(ProductClass productClass) => PageMode.Four;

    public override SceneObject? GetPurchaseEffectObject(ProductClass productClass) => null;

    public override bool ShowPurchaseEffect(ProductClass productClass) => false;

    protected override List<Product> Activate() =>
        [
            .. "red green blue"
                .Split()
                .Select(id => new Product(this, id, id, null, null, ProductClass.Basic, false, 0)),
            new(this, "hat", "hat", null, null, ProductClass.Special, false, 150),
            new(this, "cape", "cape", null, null, ProductClass.Special, false, 300),
        ];
}
