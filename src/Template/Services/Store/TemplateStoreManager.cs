namespace Template;

/// <summary>Keeps the player's coins, and sells the game's products for them. A game supplies products and rules.</summary>
public abstract partial class TemplateStoreManager : Manager
{
    public const string Key = "StoreManager";
    public const string CurrencyKey = "StoreManager_Currency";

    /// <summary>The class cost which means that each product has a cost of its own.</summary>
    public const int IndividualCost = 0;

    /// <summary>The sections of the store.</summary>
    public enum ProductClass
    {
        Basic,
        Premium,
        Special,
        Environment,
    }

    /// <summary>How many products of a class can be in use at once.</summary>
    public enum SelectMode
    {
        None,
        Single,
        Multiple,
    }

    /// <summary>How many products a page of the store shows.</summary>
    public enum PageMode
    {
        Nine,
        Four,
    }

    public abstract string CombinedMenuSubtitle { get; }

    /// <summary>The balance that a player starts with.</summary>
    public abstract int DefaultCurrency { get; }

    /// <summary>What the reward buttons give.</summary>
    public abstract int RewardCurrency { get; }

    /// <summary>The balance. A change is saved, and then announced by a <see cref="CurrencyChangeNotification"/>.</summary>
    public int Currency
    {
        get => SaveGameManager.GetInt(CurrencyKey, DefaultCurrency);
        set
        {
            var previous = Currency;
            if (value == previous)
                return;

            SaveGameManager.SetInt(CurrencyKey, value);
            SaveGameManager.Save();
            Trigger(new CurrencyChangeNotification(this, previous, value));
        }
    }

    public bool DebugAddCurrency
    {
        set => AwardCurrency(10_000);
    }

    protected DebugManager? DebugManager { get; private set; }

    private BaseTemplateInitialiser TemplateInitialiser => (BaseTemplateInitialiser)Initialiser;
    private SaveGameManager SaveGameManager => TemplateInitialiser.SaveGameManager;

    public void AwardCurrency(int amount) => Currency += amount;

    /// <summary>The price of any product of a class, or <see cref="IndividualCost"/>.</summary>
    public abstract int GetProductClassCost(ProductClass productClass);

    public abstract string GetProductClassTitle(ProductClass productClass);

    public abstract string GetProductClassSubtitle(ProductClass productClass);

    public abstract string GetProductClassMenuSubtitle(ProductClass productClass);

    /// <summary>Whether the game has a class; the products of one that it lacks are dropped.</summary>
    public abstract bool IsProductClassAvailable(ProductClass productClass);

    /// <summary>Whether a class is reached through the main menu's shared button instead of its own.</summary>
    public abstract bool UseCombinedButtonForProductClass(ProductClass productClass);

    public abstract SelectMode GetProductClassSelectMode(ProductClass productClass);

    public abstract PageMode GetProductClassPageMode(ProductClass productClass);

    public abstract SceneObject? GetPurchaseEffectObject(ProductClass productClass);

    public abstract bool ShowPurchaseEffect(ProductClass productClass);

    /// <summary>The game's products in display order, or null while it has none to give.</summary>
    protected abstract List<Product>? Activate();

    protected override void OnInitialise()
    {
        base.OnInitialise();
        DebugManager = Initialiser.AcquireManager<DebugManager>();
    }

    protected override void OnShutdown()
    {
        DebugManager = null;
        base.OnShutdown();
    }

    /// <summary>Posted on every change of the balance.</summary>
    public sealed class CurrencyChangeNotification(TemplateStoreManager manager, int from, int to) : BaseNotification
    {
        public TemplateStoreManager Manager { get; } = manager;
        public int From { get; } = from;
        public int To { get; } = to;
    }
}
