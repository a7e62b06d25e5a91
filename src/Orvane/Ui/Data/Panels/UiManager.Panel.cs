namespace Orvane.Ui;

public abstract partial class UiManager
{
    /// <summary>The handle of an open panel. A derived one keeps this constructor's parameters, and may fetch its nodes there.</summary>
    public partial class Panel(SceneManager.IScene uiScene, UiDataStorage uiData, UiDataStorage[] secondaryDataList)
        : ManagedObject<UiManager>
    {
        private UiPanel root = null!;

        public SceneManager.IScene Scene { get; } = uiScene;
        public UiDataStorage Data { get; } = uiData;

        /// <summary>The storages whose assets this panel shares with others.</summary>
        public UiDataStorage[] SecondaryDataList { get; } = secondaryDataList;

        public string Name => Scene.Name;
        public bool HasCameraCanvas => root.CanvasList.Any(canvas => canvas.Mode != CanvasMode.Overlay);

        internal bool persistent { get; private set; }

        /// <summary>The only node of a list, whatever its identifier; of several, the first with the identifier.</summary>
        /// <exception cref="ArgumentException">There are several, and no identifier is given.</exception>
        public static T? GetPanelData<T>(List<T> list, string? identifer)
            where T : UiDataStorageNode
        {
            if (list.Count <= 1)
                return list.FirstOrDefault();
            if (!string.IsNullOrEmpty(identifer))
                return list.Find(node => node.identifier == identifer);

            var candidates = string.Join(", ", list.Select(node => $"{node.GetType().Name}[{node.identifier}]"));
            throw new ArgumentException(
                "There are two configs in the data and no identifier was specified: " + candidates
            );
        }

        /// <summary>The panel's only node of a type, or of several the one with the identifier.</summary>
        public T? GetPanelData<T>(string? identifer = null)
            where T : UiDataStorageNode => GetPanelData(Data.GetDataStorage<T>(), identifer);

        /// <summary>The only shared node of a type, or of several the one with the identifier.</summary>
        public T? GetSecondaryPanelData<T>(string? identifer = null)
            where T : UiDataStorageNode =>
            GetPanelData<T>([.. SecondaryDataList.SelectMany(storage => storage.GetDataStorage<T>())], identifer);

        /// <summary>The first node with an identifier and, if one is given, with a custom identifier.</summary>
        public TNode? FindDataStorageNode<TNode>(string identifier, string? customIdentifier = null)
            where TNode : UiDataStorageNode =>
            FindDataStorageNodeList<TNode>(identifier)
                .Find(node => string.IsNullOrEmpty(customIdentifier) || node.customIdentifier == customIdentifier);

        public List<TNode> FindDataStorageNodeList<TNode>(string identifier)
            where TNode : UiDataStorageNode =>
            Data.GetDataStorage<TNode>().FindAll(node => node.identifier == identifier);

        /// <summary>Has the manager close the panel, unless it is closed.</summary>
        public void Close() => Manager?.Close(this);

        public void UnloadScene() => Scene.Unload(destroySceneObjects: true);

        public void SceneSetActive(bool active) => Scene.SetActive(active);

        public void ToggleCanvas(bool toggle)
        {
            foreach (var canvas in root.CanvasList)
                canvas.OrNull()?.SceneObject.SetActive(toggle);
        }

        public void BlockInput(bool blocked) => root.BlockInput(blocked);

        /// <summary>Whether a touch on a pixel would hit this panel, were nothing above it and input not blocked.</summary>
        public bool IsTouchOver(Vector2 position)
        {
            using var lease = ListPool<UiHit>.Lease(out var hits);
            foreach (var raycaster in root.RaycasterList)
                raycaster.Raycast(position, hits);
            return hits.Count > 0;
        }

        /// <summary>The one box, in pixels, around all that the panel covers opaquely; false when it covers nothing.</summary>
        public bool GetOcclusionArea(out Rect area)
        {
            Rect? united = null;
            foreach (var occluder in root.OccluderList)
                if (occluder.GetOccludedArea(out var covered))
                    united = united?.Union(covered) ?? covered;
            area = united ?? default;
            return united.HasValue;
        }

        public virtual void OnPause(bool paused) { }

        public override void OnShutdown()
        {
            if (!IsBound)
                return;

            SceneSetActive(false);
            StopDelayedActions();
            Manager.PanelClosed(this);
            Data.Shutdown();
            Data.Unload();
            base.OnShutdown();
        }

        internal void Attach(UiPanel sceneRoot, bool persists) => (root, persistent) = (sceneRoot, persists);
    }
}
