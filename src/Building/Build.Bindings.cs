using ToggleSelector = Orvane.Ui.UiDataStorageNodeSelectorToggle;

namespace Building;

// The elements of a panel that show what its nodes hold.
public static partial class Build
{
    /// <summary>An element whose text is the translation of a key.</summary>
    public static SceneObject Translated(string key, RichText text) => Readout(new UiDataStorageNodeText(), text, key);

    /// <summary>An element that shows a node's translated text, or that of a key until the node is given one.</summary>
    public static SceneObject Readout(UiDataStorageNodeText node, RichText text, string? key = null)
    {
        if (key is not null)
            node.text.Constant = key;
        return Element("Words").With(text).Bound(new UiRichTextPopulator { text = text }, node);
    }

    /// <summary>An element that shows a node's number or untranslated text.</summary>
    public static SceneObject Readout(UiDataStorageNodeRawText node, RichText text) =>
        Element("Words").With(text).Bound(new UiRawRichTextPopulator { text = text }, node);

    extension(SceneObject target)
    {
        /// <summary>Holds elements that each show only in a state of a selector. One may be listed for several.</summary>
        public SceneObject Choosing(UiDataStorageNodeSelector node, params (Enum State, SceneObject Shown)[] choices) =>
            target
                .Holding(choices.Select(choice => choice.Shown).Distinct())
                .Bound(
                    new UiSelectorPopulatorEnable
                    {
                        stateList =
                        [
                            .. choices.Select(choice => new UiSelectorPopulatorEnable.State
                            {
                                state = choice.State.ToString(),
                                enableList = [choice.Shown],
                            }),
                        ],
                    },
                    node
                );

        /// <summary>Holds an element that shows only while a selector is on.</summary>
        public SceneObject While(ToggleSelector node, SceneObject on) =>
            target.Choosing(node, (ToggleSelector.State.On, on));

        /// <summary>Holds one element for while a selector is on, and another for while it is off.</summary>
        public SceneObject While(ToggleSelector node, SceneObject on, SceneObject off) =>
            target.Choosing(node, (ToggleSelector.State.On, on), (ToggleSelector.State.Off, off));

        /// <summary>Lets a node change and hide the element's picture.</summary>
        public SceneObject PicturedBy(UiDataStorageNodeImage node) =>
            target.Bound(new UiImagePopulator { image = target.RequireComponent<Image>() }, node);

        /// <summary>Lets a node fill the element's picture.</summary>
        public SceneObject FilledBy(UiDataStorageNodeProgress node, ImageFill fill)
        {
            var image = target.RequireComponent<Image>();
            (image.Kind, image.Fill) = (ImageKind.Filled, fill);
            return target.Bound(new UiProgressPopulator { filledImage = image }, node);
        }

        /// <summary>Lets a transition play a clip on the element, in either direction.</summary>
        public SceneObject MovedBy(UiDataStorageNodeAnimate node, AnimationClip clip) =>
            target
                .With(new ClipPlayer { Clip = clip, PlaysOnEnable = false }, out var player)
                .Bound(new UiAnimatePopulatorSingleClip { cachedAnimation = player }, node);
    }
}
