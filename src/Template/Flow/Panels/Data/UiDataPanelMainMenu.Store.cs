/*
 * Gathers the nodes of the store entrances into StoreButton records, so that one loop can handle
 * them alike. The list is built when StoreButtons is first read, and the instance then keeps it.
 * The records hold the node references of that moment, so the first read must come after the node
 * fields have their final values; a node assigned later would be missed. The order is a priority:
 * Environment is reached first and the combined button last. The combined entry has a null Class,
 * so a lookup by product class must allow for null.
 */
using static Template.TemplateStoreManager;
using static Template.UiDataStorageNodeSelectorNavigationBarBitmask;

namespace Template;

// The main menu's five ways into the store, gathered so that the menu treats them alike.
public sealed partial class UiDataPanelMainMenu
{
    /// <summary>The ways into the store, in the order of their claim to the one bounce.</summary>
    public IReadOnlyList<StoreButton> StoreButtons =>
        field ??= [
            new(
                ProductClass.Environment,
                ButtonId.StoreEnvironment,
                storeEnvironmentButton,
                storeEnvironmentText,
                storeEnvironmentTextBackingImage,
                storeEnvironmentButtonBadgeSelector,
                storeEnvironmentBadgeText,
                storeEnvironmentBounce
            ),
            new(
                ProductClass.Special,
                ButtonId.StoreSpecial,
                storeSpecialButton,
                storeSpecialText,
                storeSpecialTextBackingImage,
                storeSpecialButtonBadgeSelector,
                storeSpecialBadgeText,
                storeSpecialBounce
            ),
            new(
                ProductClass.Premium,
                ButtonId.StorePremium,
                storePremiumButton,
                storePremiumText,
                storePremiumTextBackingImage,
                storePremiumButtonBadgeSelector,
                storePremiumBadgeText,
                storePremiumBounce
            ),
            new(
                ProductClass.Basic,
                ButtonId.StoreBasic,
                storeBasicButton,
                storeBasicText,
                storeBasicTextBackingImage,
                storeBasicButtonBadgeSelector,
                storeBasicBadgeText,
                storeBasicBounce
            ),
            new(
                null,
                ButtonId.StoreCombined,
                storeCombinedButton,
                storeCombinedText,
                storeCombinedTextBackingImage,
                storeCombinedButtonBadgeSelector,
                storeCombinedBadgeText,
                storeCombinedBounce
            ),
        ];

    /// <summary>The nodes of one store button. The combined button has no class of its own.</summary>
    public sealed record StoreButton(
        ProductClass? Class,
        ButtonId Id,
        UiDataStorageNodeButton Button,
        UiDataStorageNodeText Text,
        UiDataStorageNodeImage TextBacking,
        UiDataStorageNodeSelectorToggle BadgeSelector,
        UiDataStorageNodeNumberText BadgeText,
        UiDataStorageNodeBounce Bounce
    )
    {
        /// <summary>
        /// Affects this button alone. Setting it on Environment and then on Premium leaves both on
        /// Attract, so a caller that wants a single bounce must also write false to the others.
        /// </summary>
        public bool Bounces
        {
            // There is no getter; the current state can only be read from Bounce.animation.
            // Writing false stops the bounce by selecting None.
            set =>
                Bounce.animation.Value = value
                    ? UiDataStorageNodeBounce.Animation.Attract
                    : UiDataStorageNodeBounce.Animation.None;
        }
    }
}
