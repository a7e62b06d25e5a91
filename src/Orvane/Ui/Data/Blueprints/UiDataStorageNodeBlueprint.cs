namespace Orvane.Ui;

/// <summary>A blueprint to instantiate, where to put it, and the nodes that drive its named parts and fill its texts.</summary>
public partial class UiDataStorageNodeBlueprint : UiDataStorageNode
{
    [Authored]
    public BlueprintValue blueprint = new();

    [Authored]
    public RectTransformChildValue parent = new();

    [UiDataStorageNodeFilter([typeof(IUiDataStorageTextSubstitution)])]
    [Authored]
    public UiDataStorageNode[] substitutionList = [];

    [Authored]
    public Progress[] progressList = [];

    [Authored]
    public Index[] indexList = [];

    [Authored]
    public Count[] countList = [];

    [Authored]
    public Button[] buttonList = [];

    [Authored]
    public Enable[] enableList = [];

    [Authored]
    public Text[] textList = [];

    [Authored]
    public Image[] imageList = [];

    public event Action<string>? BlueprintHasChanged;
    public event Action<ClipEvent>? AnimationEventHasTriggered;
    public event Action<UiBlueprintEventHandler.Event>? EventHasTriggered;
    public event Action<UiBlueprintInstance>? InstanceWasAdded;

    /// <summary>The argument is null for an instance that carried no script.</summary>
    public event Action<UiBlueprintInstance?>? InstanceWasRemoved;

    public void OnBlueprintChanged(string id) => BlueprintHasChanged?.Invoke(id);

    public void OnAnimationEvent(ClipEvent animationEvent) => AnimationEventHasTriggered?.Invoke(animationEvent);

    public void OnEvent(UiBlueprintEventHandler.Event value) => EventHasTriggered?.Invoke(value);

    public void OnInstanceAdded(UiBlueprintInstance instance) => InstanceWasAdded?.Invoke(instance);

    public void OnInstanceRemoved(UiBlueprintInstance? instance) => InstanceWasRemoved?.Invoke(instance);

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        referenceMap.RemapAll(substitutionList);
        Remap(progressList);
        Remap(indexList);
        Remap(countList);
        Remap(buttonList);
        Remap(enableList);
        Remap(textList);
        Remap(imageList);

        void Remap<TNode>(Binding<TNode>[] bindings)
            where TNode : UiDataStorageNode
        {
            foreach (var binding in bindings)
                binding.data = referenceMap.Remap(binding.data);
        }
    }

    /// <summary>Pairs the name of a part of the instance with the node that drives it.</summary>
    public abstract class Binding<TNode>
        where TNode : UiDataStorageNode
    {
        [Authored]
        public string id = "";

        [Authored]
        public TNode data = null!;
    }

    /// <summary>Binds a part to a progress.</summary>
    public sealed class Progress : Binding<UiDataStorageNodeProgress>;

    /// <summary>Binds a part to an index selector.</summary>
    public sealed class Index : Binding<UiDataStorageNodeSelectorIndex>;

    /// <summary>Binds a part to a count.</summary>
    public sealed class Count : Binding<UiDataStorageNodeCount>;

    /// <summary>Binds a part to a button.</summary>
    public sealed class Button : Binding<UiDataStorageNodeButton>;

    /// <summary>Binds a part to a flag that shows or hides it.</summary>
    public sealed class Enable : Binding<UiDataStorageNodeEnable>;

    /// <summary>Binds a part to a text.</summary>
    public sealed class Text : Binding<UiDataStorageNodeTextCommon>;

    /// <summary>Binds a part to an image.</summary>
    public sealed class Image : Binding<UiDataStorageNodeImage>;
}
