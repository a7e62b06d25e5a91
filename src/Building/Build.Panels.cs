namespace Building;

// A panel is a scene, registered under the panel's name. Every node that its builder makes goes into its data asset:
//
//     static IEnumerable<SceneObject> Pause()
//     {
//         var data = new UiDataPanelPause { canvas = new(), shade = new() { alpha = { Constant = 0.6f } } };
//         return Panel(
//             PanelCanvas("Pause", sortOrder: 20).SwitchedBy(data.canvas).Holding(
//                 Block("Shade", Colour.Black).BlocksTouches().GroupedBy(data.shade)));
//     }
public static partial class Build
{
    /// <summary>The roots of a panel's scene.</summary>
    /// <param name="canvas">A <see cref="PanelCanvas"/>, or an object that holds several.</param>
    /// <param name="data">The panel's own nodes; by default all that the builder has made by now.</param>
    /// <param name="shared">Assets that other panels use too, and that therefore come from the resources.</param>
    public static SceneObject[] Panel(
        SceneObject canvas,
        UiDataStorageAsset? data = null,
        params UiDataStorageAsset[] shared
    )
    {
        var input = UiInput();
        var root = Make($"{canvas.Name} panel").Holding(canvas);
        UiDataStorage Store(UiDataStorageAsset asset) => root.AddComponent(new UiDataStorage { asset = asset });
        T[] All<T>()
            where T : class => [.. root.FindAllInChildren<T>(includeInactive: true)];

        var panel = new UiPanel
        {
            dataStorage = Store(data ?? UiData()),
            secondaryDataStorageList = Array.ConvertAll(shared, Store),
            eventSystem = input.GetComponent<EventSystem>(),
            occluders = All<Occluder>(),
            canvases = Array.FindAll(All<Canvas>(), each => each.IsRoot),
            legacyRaycasters = Array.FindAll(All<CanvasRaycaster>(), each => each is not GraphicRaycaster),
        };
        foreach (var raycaster in All<GraphicRaycaster>())
            raycaster.uiPanel = panel;
        return [root.With(panel), input];
    }

    /// <summary>An <see cref="Overlay"/> for a <see cref="Panel"/>, whose touch test then covers it.</summary>
    public static SceneObject PanelCanvas(string name, int sortOrder = 0) =>
        Overlay(name, sortOrder, new GraphicRaycaster());

    /// <summary>A data asset of some nodes and of all others, without an asset yet, that the running builder has made.</summary>
    public static UiDataStorageAsset UiData(params IEnumerable<UiDataStorageNode> nodes)
    {
        var data = new UiDataStorageAsset();
        data.Author([
            .. nodes.Union(Asset.MadeByBuilder.OfType<UiDataStorageNode>()).Where(node => node.asset is null),
        ]);
        return data;
    }

    extension(SceneObject target)
    {
        /// <summary>Adds a populator of any kind, bound to a node.</summary>
        public SceneObject Bound(UiPopulator populator, UiDataStorageNode node)
        {
            target.With(populator);
            populator.Register(node);
            return target;
        }

        /// <summary>Makes the element a button, unless it is one, whose presses go to a node.</summary>
        public SceneObject PressedFor(UiDataStorageNodeButton node, UiButtonPopulator? populator = null)
        {
            populator ??= new UiButtonPopulator();
            populator.button = target.GetComponent<Button>() ?? target.Clickable().RequireComponent<Button>();
            return target.Bound(populator, node);
        }

        /// <summary>Lets a node show, hide and sort the object's canvas.</summary>
        public SceneObject SwitchedBy(UiDataStorageNodeCanvas node) =>
            target.Bound(new UiCanvasPopulator { canvas = target.RequireComponent<Canvas>() }, node);

        /// <summary>Lets a node fade and disable the element and all that it holds, and hear of taps on them.</summary>
        public SceneObject GroupedBy(UiDataStorageNodeCanvasGroup node, bool allowTouchTraverse = true) =>
            target.Bound(
                new UiCanvasGroupPopulator
                {
                    canvasGroup = target.GetOrAddComponent<CanvasGroup>(),
                    allowTouchTraverse = allowTouchTraverse,
                },
                node
            );

        /// <summary>Lets a node activate the object. To start hidden, give the node a constant of false.</summary>
        public SceneObject EnabledBy(UiDataStorageNodeEnable node) =>
            target.Bound(new UiEnablePopulator { enableSceneObject = target }, node);

        /// <summary>Tells the UI manager that the element's image, while opaque, hides what is behind it.</summary>
        public SceneObject Occluding() => target.With(new Occluder { image = target.RequireComponent<Image>() });
    }
}
