namespace Template;

public sealed partial class TemplateUiManager
{
    /// <summary>A panel that its game manager sets up at each load, and that stays loaded when closed.</summary>
    public new abstract class Panel(SceneManager.IScene scene, UiDataStorage data, UiDataStorage[] secondaryDataList)
        : UiManager.Panel(scene, data, secondaryDataList)
    {
        /// <summary>Raised with whether the panel is kept for reuse.</summary>
        public event Action<bool>? HasClosed;

        /// <param name="recycled">The panel was already loaded.</param>
        public abstract void Setup(bool recycled, BaseTemplateGameManager gameManager);

        public virtual void OnClose(bool recycle) => HasClosed?.Invoke(recycle);

        /// <summary>The panel's root node, without which it cannot work.</summary>
        protected TRoot RequirePanelData<TRoot>()
            where TRoot : UiDataStorageNodePanel =>
            GetPanelData<TRoot>()
            ?? throw new InvalidOperationException($"The panel {Name} has no {typeof(TRoot).Name}.");
    }

    /// <summary>A panel that is set up with data.</summary>
    public abstract class Panel<TData>(SceneManager.IScene scene, UiDataStorage data, UiDataStorage[] secondaryDataList)
        : Panel(scene, data, secondaryDataList)
    {
        /// <summary>Refused: a panel of this kind is always set up with its data.</summary>
        public sealed override void Setup(bool recycled, BaseTemplateGameManager gameManager) =>
            throw new InvalidOperationException("This method must not be called");

        /// <inheritdoc cref="Panel.Setup"/>
        public abstract void Setup(bool recycled, BaseTemplateGameManager gameManager, TData data);
    }
}
