/*
 * Clones tables through the asset manager and files each one when its clone arrives, either under
 * its file name or in one of two localisation fields. Registration must come before any load,
 * because it acquires the asset manager. Queries and translation see only tables whose clone
 * callback has already run. Shutdown unloads the application and meta data tables and destroys the
 * scene objects of the tables held.
 */
namespace Orvane.DataManagement;

/// <summary>Loads authored tables by name, keeps them beneath itself, and answers typed queries across them.</summary>
public abstract class BaseDataManager : Manager
{
    protected LocalisationDataStorage? localisationDataStorage;
    protected LocalisationDataStorage? localLocalisationDataStorage;

    /// <summary>
    /// Keyed by file name in load order, which decides the table that answers a query first. Adding
    /// a file name twice throws, so each table may be loaded once.
    /// </summary>
    private readonly OrderedDictionary<string, ApplicationDataStorage> applicationDataByFileName = [];
    private readonly OrderedDictionary<string, MetaDataStorage> metaDataByFileName = [];

    public AssetManager assetManager { get; private set; } = null!;
    public DebugManager DebugManager { get; private set; } = null!;

    public abstract void LoadRemoteData(Action? onCompleteCallback);

    public AssetManager.IHandle LoadApplicationDataStorage(AssetManager.IHandle? parentHandle, string fileName) =>
        CloneAsset<ApplicationDataStorage>(
            fileName,
            table => applicationDataByFileName.Add(fileName, table),
            parentHandle
        );

    public AssetManager.IHandle LoadMetaDataStorage(AssetManager.IHandle? parentHandle, string fileName) =>
        CloneAsset<MetaDataStorage>(fileName, table => metaDataByFileName.Add(fileName, table), parentHandle);

    /// <summary>
    /// Unlike the keyed tables, a later load replaces the reference held here.
    /// </summary>
    public AssetManager.IHandle LoadLocalisationStorage(AssetManager.IHandle? parentHandle, string fileName) =>
        CloneAsset<LocalisationDataStorage>(fileName, table => localisationDataStorage = table, parentHandle);

    public AssetManager.IHandle LoadLocalLocalisationStorage(AssetManager.IHandle? parentHandle, string fileName) =>
        CloneAsset<LocalisationDataStorage>(fileName, table => localLocalisationDataStorage = table, parentHandle);

    /// <summary>The nodes of a type from the first loaded table that has any.</summary>
    /// <exception cref="ArgumentException">No table has any.</exception>
    public List<TDataStorage> GetApplicationDataStorage<TDataStorage>() =>
        FindNodes<TDataStorage>(
            applicationDataByFileName.Values,
            "The data type you are looking for was not found in any of the application data sheets: "
        );

    /// <inheritdoc cref="GetApplicationDataStorage"/>
    public List<TDataStorage> GetMetaDataStorage<TDataStorage>() =>
        FindNodes<TDataStorage>(
            metaDataByFileName.Values,
            "The data type you are looking for was not found in any of the meta data sheets: "
        );

    /// <summary>
    /// Counts nodes only in the first table that has any, so a match in a later table goes
    /// unnoticed. No match throws ArgumentException; two or more in that table throw
    /// InvalidOperationException.
    /// </summary>
    public TDataStorage GetSingleApplicationDataStorage<TDataStorage>() =>
        DataStorage.OnlyOne(GetApplicationDataStorage<TDataStorage>());

    /// <summary>Translates with the main localisation table, or with the local one when there is none.</summary>
    public string Translate(string key) =>
        (localisationDataStorage.OrNull() ?? localLocalisationDataStorage.OrNull())?.Translate(key)
        ?? throw new InvalidOperationException("No localisation table has been loaded");

    protected override void OnRegister()
    {
        base.OnRegister();
        assetManager = Initialiser.AcquireManager<AssetManager>();
        DebugManager = Initialiser.AcquireManager<DebugManager>();
    }

    protected override void OnShutdown()
    {
        // The type argument is explicit because the two collections hold different subclasses and
        // are joined as their common base.
        foreach (var storage in metaDataByFileName.Values.Concat<DataStorage>(applicationDataByFileName.Values))
        {
            // Unloading reaches the asset through the storage, so it comes before the storage's
            // object is destroyed.
            storage.Unload();
            HierarchyHelper.Destroy(storage.SceneObject);
        }
        HierarchyHelper.Destroy(localisationDataStorage?.SceneObject);
        HierarchyHelper.Destroy(localLocalisationDataStorage?.SceneObject);
        base.OnShutdown();
    }

    /// <summary>
    /// Tables are queried lazily and their results are not merged: with 0, 3 and 2 matching nodes,
    /// the list of 3 is returned and the third table is never asked. An empty list is never
    /// returned, since finding nothing gives null and so the exception.
    /// </summary>
    private static List<T> FindNodes<T>(IEnumerable<DataStorage> storages, string notFound) =>
        storages.Select(storage => storage.GetDataStorage<T>()).FirstOrDefault(nodes => nodes.Count > 0)
        ?? throw new ArgumentException(notFound + typeof(T).Name);

    private AssetManager.IHandle CloneAsset<T>(
        string fileName,
        Action<T> cloneCallback,
        AssetManager.IHandle? parentHandle
    )
        where T : DataStorage
    {
        return assetManager.CloneAsset(fileName, new DefaultAsynchronousOperation<T>(Keep), parentHandle);

        // Runs with the cloned storage. Filing comes first, so if the callback throws on a
        // duplicate name, the clone is not placed beneath this manager.
        void Keep(T storage)
        {
            cloneCallback(storage);
            storage.Transform.SetParent(Transform);
        }
    }
}
