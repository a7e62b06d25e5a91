/*
 * Holds three groups of nodes in one flat root: the page with its purchase and reward buttons, the
 * product cell, and the effect that follows a purchase. The prefixes product and purchaseEffect
 * tell the last two from the first. A panel can fetch this root with RequirePanelData, which
 * throws when the panel has none.
 */
namespace Template;

/// <summary>The nodes of the store: its pages, the cell that each product copies, and the purchase effect.</summary>
public sealed class UiDataPanelStore : UiDataStorageNodePanel
{
    [Authored]
    public UiDataStorageNodeButton backButton = new(),
        purchaseButton = new(),
        rewardButton = new();

    [Authored]
    public UiDataStorageNodeAnimate rootAnimate = new();

    [Authored]
    public UiDataStorageNodeTransform gamesSectionTransform = new();

    [Authored]
    public UiDataStorageNodeAspectRatioFitter aspectRatioFitter = new();

    [Authored]
    public UiDataStorageNodeText pageTitle = new(),
        pageSubtitle = new(),
        purchaseText = new(),
        rewardText = new(),
        productSelectText = new();

    [Authored]
    public UiDataStorageNodeList pageListX9 = new(),
        pageListX4 = new(),
        gridList = new();

    [Authored]
    public UiDataStorageNodeScrollViewPageSnap productsPageSnap = new();

    /// <summary>
    /// Each toggle goes with a text or number node, such as costSelector with cost and
    /// purchaseBadgeSelector with purchaseBadgeText. Setting the number does not set the toggle, so
    /// both need writing.
    /// </summary>
    [Authored]
    public UiDataStorageNodeSelectorToggle costSelector = new(),
        rewardAvailableSelector = new(),
        purchaseBadgeSelector = new(),
        productSelectSelector = new();

    [Authored]
    public UiDataStorageNodeNumberText cost = new(),
        reward = new(),
        purchaseBadgeText = new();

    [Authored]
    public UiDataStorageNodeNumberCountText currency = new();

    /// <summary>
    /// Two bounces of one type: purchaseBounce goes with the purchase button, purchaseEffectBounce
    /// with the effect.
    /// </summary>
    [Authored]
    public UiDataStorageNodeBounce purchaseBounce = new(),
        purchaseEffectBounce = new();

    [Authored]
    public UiDataStorageNodeCell productCell = new();

    [Authored]
    public UiDataStorageNodeMaterialValue unpurchasedProductMaterial = new();

    [Authored]
    public UiDataStorageNodeImage productIcon = new();

    [Authored]
    public UiDataStorageNodeButton productButton = new();

    [Authored]
    public UiDataStorageNodeText productFooter = new(),
        productHeader = new();

    [Authored]
    public UiDataStorageNodeSelectorToggle productHeaderSelector = new();

    /// <summary>
    /// An enumeration rather than a bitmask, so a product is given one StoreProductState value.
    /// </summary>
    [Authored]
    public UiDataStorageNodeSelectorStoreProductState productState = new();

    /// <summary>
    /// Declared together but in different groups: the first goes with the product nodes, the second
    /// with the purchase effect.
    /// </summary>
    [Authored]
    public UiDataStorageNodeTransform productTransform = new(),
        purchaseEffectTransform = new();

    /// <summary>
    /// A value node held apart from purchaseEffectBounce, so setting it is not the same as writing
    /// that node's animation.
    /// </summary>
    [Authored]
    public UiDataStorageNodeBounceAnimationValue purchaseEffectBounceAnimation = new();

    [Authored]
    public UiDataStorageNodeSelectorToggle purchaseEffectSelector = new();

    [Authored]
    public UiDataStorageNodeAnimate purchaseEffectAnimation = new();

    [Authored]
    public UiDataStorageNodeImage purchaseEffectImage = new();

    [Authored]
    public UiDataStorageNodeButton purchaseEffectButton = new();

    [Authored]
    public UiDataStorageNodeText puchaseEffectProductText = new();

    [Authored]
    public UiDataStorageNodeBlueprint purchaseEffectBlueprint = new();
}
