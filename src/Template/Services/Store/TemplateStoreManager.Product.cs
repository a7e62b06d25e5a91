namespace Template;

public abstract partial class TemplateStoreManager
{
    /// <summary>One thing that coins can buy. Whether it is owned and in use is saved as soon as it changes.</summary>
    public sealed class Product
    {
        public Product(
            TemplateStoreManager ownerManager,
            string productId,
            string productName,
            Sprite? productIcon,
            Sprite? productPreviewIcon,
            ProductClass productClass,
            bool prePurchased,
            int purchaseCost
        )
        {
            Manager = ownerManager;
            Id = productId;
            Name = productName;
            Icon = productIcon;
            PreviewIcon = productPreviewIcon;
            Class = productClass;
            IndividualCost = purchaseCost;
            if (prePurchased)
                Purchased = true;
        }

        public TemplateStoreManager Manager { get; }
        public string Id { get; }
        public string Name { get; }
        public Sprite? Icon { get; }
        public Sprite? PreviewIcon { get; }
        public ProductClass Class { get; }

        /// <summary>The price when the class has none.</summary>
        public int IndividualCost { get; }

        /// <summary>The price that is charged.</summary>
        public int Cost =>
            Manager.ProductClassHasIndividualCost(Class) ? IndividualCost : Manager.GetProductClassCost(Class);

        public string PurchasedKey => "StoreManager_Purchased_" + Id;
        public string SelectedKey => "StoreManager_Selected_" + Id;
        public bool Available => Manager.IsProductClassAvailable(Class);
        public bool Affordable => Manager.Currency >= Cost;
        public bool Selectable => Manager.GetProductClassSelectMode(Class) != SelectMode.None;

        /// <exception cref="InvalidOperationException">It is set to false.</exception>
        public bool Purchased
        {
            get => SaveGame.GetBoolean(PurchasedKey);
            set
            {
                if (!value)
                    throw new InvalidOperationException("Cannot unpurchase products");

                SaveGame.SetBoolean(PurchasedKey, true);
                SaveGame.Save();
                Manager.cachedProductsRemainingMap = null;
            }
        }

        /// <summary>Selecting a product of a class that allows only one deselects the other.</summary>
        public bool Selected
        {
            get => Selectable && SaveGame.GetBoolean(SelectedKey);
            set
            {
                if (!value)
                {
                    SaveGame.SetBoolean(SelectedKey, false);
                }
                else if (Selectable)
                {
                    SaveGame.SetBoolean(SelectedKey, true);
                    Manager.OnProductSelected(this);
                }
                SaveGame.Save();
            }
        }

        private SaveGameManager SaveGame => Manager.SaveGameManager;

        /// <summary>Pays for the product, without selecting it.</summary>
        /// <exception cref="InvalidOperationException">It is owned, unavailable or too dear.</exception>
        public void Purchase()
        {
            if (Purchased)
                throw new InvalidOperationException("Already purchased");
            if (!Available)
                throw new InvalidOperationException("Product is not available");
            if (!Affordable)
                throw new InvalidOperationException("Cannot afford product");

            Manager.OnPurchase(this);
            Purchased = true;
            Manager.LogPurchase(this);
        }
    }
}
