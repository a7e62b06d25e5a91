using System.Diagnostics.CodeAnalysis;

namespace Template;

// Which sales run now: the sheet, its products and entries, and the update that keeps the active sales.
public abstract partial class BasicTemplateGameManager
{
    public const string SaleMetaDataName = "metadata_sale";

    private OrderedDictionary<string, MetaDataStorageSaleIap>? saleProductMap;
    private List<MetaDataStorageSaleEntry>? saleEntrySet;
    private List<SaleBundle>? saleBundleSet;
    private List<MetaDataStorageSaleEntry> activeSaleSet = [];
    private OrderedDictionary<string, MetaDataStorageSaleEntry> activeSaleMap = [];
    private int saleUpdateTime;

    // The wall clock's epoch seconds at the last update: an instant at which every active sale ran.
    private double saleUpdateEpochSeconds;

    /// <summary>Raised when the active sales change.</summary>
    public event Action? SaleHasChanged;

    /// <summary>The sale sheet, once a valid one has loaded.</summary>
    public MetaDataStorageSale? SaleMetaData { get; private set; }

    [MemberNotNullWhen(true, nameof(SaleMetaData))]
    public bool HasSaleMetaData => SaleMetaData is not null;

    /// <summary>Ends every sale at once while set; once cleared, the next update of the sales brings them back.</summary>
    public bool SaleDisabled
    {
        get;
        set
        {
            field = value;
            if (value)
                UpdateSale();
        }
    }

    private OrderedDictionary<string, MetaDataStorageSaleIap> SaleProductMap =>
        saleProductMap ??= SaleMetaData?.ReadSaleProducts() ?? [];

    private List<MetaDataStorageSaleEntry> SaleEntrySet =>
        saleEntrySet ??= SaleMetaData?.ReadSaleEntries(SaleProductMap) ?? [];

    private List<SaleBundle> SaleBundleSet => saleBundleSet ??= SaleBundle.Build(SaleEntrySet, Time.Zone);

    /// <summary>Makes the sale collections empty, before anything is loaded.</summary>
    private void CreateSaleCollections()
    {
        (saleProductMap, saleEntrySet, saleBundleSet) = (null, null, null);
        activeSaleSet = [];
        activeSaleMap = [];
    }

    /// <summary>Loads the sale sheet under the scene's assets.</summary>
    private void LoadSaleMetaData(AssetManager.IHandle parentHandle) =>
        TemplateInitialiser.AssetManager.LoadAsset(
            SaleMetaDataName,
            new DefaultAsynchronousOperation<MetaDataStorageSale>(OnSaleMetaDataLoaded),
            parentHandle
        );

    /// <summary>The per-frame step of the sales: it updates them at most once a second.</summary>
    private void UpdateSalesEachSecond()
    {
        if (HasSaleMetaData && !SaleDisabled && saleUpdateTime < (int)Time.Real)
            UpdateSale();
    }

    // A sheet without products or entries is ignored, so the line goes on without sales.
    private void OnSaleMetaDataLoaded(MetaDataStorageSale storage)
    {
        if (!storage.Valid)
            return;

        SaleMetaData = storage;
        CreateSaleCollections();
        foreach (var product in SaleEntrySet.Select(entry => SaleProductMap[entry.iapId]).Distinct())
        {
            if (product.iap.Length > 0 && product.replaceIap.Length > 0)
                IapManager.AddIapAlias(product.replaceIap, product.iap);
        }
    }

    private void UpdateSale()
    {
        var previousSet = activeSaleSet;
        saleUpdateEpochSeconds = RealEpochSeconds;
        activeSaleSet = SaleDisabled
            ? []
            : MetaDataStorageSale.SelectActive(SaleEntrySet, saleUpdateEpochSeconds, Time.Zone);
        if (!activeSaleSet.SequenceEqual(previousSet))
        {
            // Two entries of one sale id that run at once are an authoring error; the first is kept.
            activeSaleMap = [];
            foreach (var entry in activeSaleSet)
                activeSaleMap.TryAdd(entry.iapId, entry);
            SaleHasChanged?.Invoke();
        }
        saleUpdateTime = (int)Time.Real;
    }
}
