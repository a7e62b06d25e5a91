namespace Harness;

/// <summary>A framework test that starts with a UI manager running, and opens panels through it.</summary>
public abstract class PanelTest : FrameworkTest
{
    private int shown;

    protected PanelTest() => Boot(Acquire);

    public TestUiManager Ui => Get<TestUiManager>();

    /// <summary>Opens a panel of one canvas that holds an element, and steps until it takes touches.</summary>
    /// <param name="content">The element; the nodes of its populators go into the panel's asset.</param>
    /// <param name="otherNodes">Nodes that no populator is bound to: transitions, shared values, a cell's components.</param>
    public UiManager.Panel Show(SceneObject content, params UiDataStorageNode[] otherNodes)
    {
        var name = $"Panel {++shown}";
        var bound = content.FindAllInChildren<UiPopulator>(includeInactive: true).Select(populator => populator.Node);
        var nodes = otherNodes.Concat(bound.OfType<UiDataStorageNode>()).Select(node => Asset.Create(node));
        Stage.Register(name, () => Build.Panel(Build.PanelCanvas(name, shown).Holding(content), Build.UiData(nodes)));
        return Open(name);
    }

    /// <summary>Opens a panel that has nodes but nothing to show.</summary>
    public UiManager.Panel Hold(params UiDataStorageNode[] nodes) => Show(Build.Element("Empty"), nodes);

    /// <summary>Loads a registered panel, and steps through the frame in which its input block ends.</summary>
    public UiManager.Panel Open(string name, bool persistent = false) => Open<UiManager.Panel>(name, persistent);

    /// <inheritdoc cref="Open"/>
    public TPanel Open<TPanel>(string name, bool persistent = false)
        where TPanel : UiManager.Panel
    {
        var load = new Outcomes<TPanel>();
        Ui.Load(name, load, persistLoadedScene: persistent);
        StepUntil(() => load.HasEnded, seconds: 1);
        Step();
        Assert.Equal(["complete"], load.Seen);
        return load.Result!;
    }

    /// <summary>Acquires the scene's managers. It runs before the constructor of a derived class.</summary>
    protected virtual void Acquire(Initialiser scene) => scene.AcquireManager<TestUiManager>();
}
