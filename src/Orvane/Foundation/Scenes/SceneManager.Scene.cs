/*
 * Tracks one scene from request to unload and gives callers their handle on it. A record starts in
 * Loading, and the manager's load code moves it on with MarkLoaded or MarkFailed unless Cancel
 * came first. Unloading needs the state Loaded, so the record of a main scene, which gets its
 * scene through Take alone, never unloads it. Otherwise UnloadEngineScene does the work, called at
 * once by Unload or later from the manager's queue, which OnShutdown fills.
 */
using EngineScene = Engine.Scenes.Scene;

namespace Orvane;

public sealed partial class SceneManager
{
    /// <summary>The record of one load and of the very scene that it produced; disposing it has that scene unloaded.</summary>
    public sealed class Scene : ManagedObject<SceneManager>, IScene, ISceneLoadHandle
    {
        private readonly List<SceneObject> deactivatedRoots = [];
        private bool isActive = true;
        private EngineScene? engineScene;
        private Action? cancelAction;

        internal Scene(string name, Action? cancelAction) => (Name, this.cancelAction) = (name, cancelAction);

        /// <summary>How far a load has come.</summary>
        public enum State
        {
            Loading,
            Loaded,
            Unloaded,
            Cancelled,
            Failed,
        }

        public string Name { get; }
        public State state { get; private set; }
        public IReadOnlyList<SceneObject> RootSceneObjectList => engineScene?.Roots ?? [];

        internal EngineScene Arrived =>
            engineScene ?? throw new InvalidOperationException($"The scene {Name} has not been loaded.");

        public void TransferRootSceneObjects(IEnumerable<SceneObject> list)
        {
            // Arrived is read for each root, so an empty list passes even before the scene has
            // loaded, while a first root would throw.
            foreach (var root in list)
                Arrived.Adopt(root);
        }

        public SceneObject CreateSceneObject(string name = IScene.DefaultObjectName) =>
            HierarchyHelper.CreateRootSceneObject(Arrived, name);

        public bool Cancel()
        {
            if (state != State.Loading)
                return false;

            // State and callback change before the call, so a callback that cancels again gets
            // false and is not run twice.
            var cancelled = cancelAction;
            (state, cancelAction) = (State.Cancelled, null);
            cancelled?.Invoke();
            return true;
        }

        public void Unload(bool destroySceneObjects)
        {
            if (state != State.Loaded)
                return;

            UnloadEngineScene(destroySceneObjects);
            // The state is Unloaded by now, so a shutdown of this record does not queue it again.
            if (IsBound)
                Manager.ReleaseManagedObject(this);
        }

        public void Persist() => Manager.PersistManagedObject(this);

        public void SetActive(bool active)
        {
            if (active == isActive)
                return;

            isActive = active;
            // Copied, because deactivatedRoots is cleared before the loop. With root A on and B
            // off, SetActive(false) records and switches off A alone, so SetActive(true) later
            // brings back A and leaves B off.
            SceneObject[] affected = active
                ? [.. deactivatedRoots]
                : [.. RootSceneObjectList.Where(root => root.ActiveSelf)];
            deactivatedRoots.Clear();
            if (!active)
                deactivatedRoots.AddRange(affected);
            foreach (var root in affected)
                root.OrNull()?.SetActive(active);
        }

        public override void OnShutdown()
        {
            // An additive scene that arrives after this finds its record Cancelled and is unloaded
            // instead of handed over.
            Cancel();
            // Only queued here; the manager unloads it at its next activation or in its own
            // shutdown.
            if (state == State.Loaded && IsBound)
                Manager.unloadSceneList.Add(this);
            base.OnShutdown();
        }

        public override string ToString() => $"[Scene: name={Name}, state={state}]";

        /// <summary>Stands for a scene without owning it, as the record of a main scene does.</summary>
        internal void Take(EngineScene scene) => (engineScene, cancelAction) = (scene, null);

        internal void MarkLoaded(EngineScene scene)
        {
            Take(scene);
            state = State.Loaded;
        }

        internal void MarkFailed() => (state, cancelAction) = (State.Failed, null);

        internal void UnloadEngineScene(bool destroySceneObjects)
        {
            if (state != State.Loaded)
                return;

            state = State.Unloaded;
            if (destroySceneObjects)
            {
                // All are switched off first, so that none reacts to the end of another.
                var roots = RootSceneObjectList;
                foreach (var root in roots)
                    root.SetActive(false);
                foreach (var root in roots)
                    root.DestroyNow();
            }
            Stage.Unload(Arrived);
        }
    }
}
