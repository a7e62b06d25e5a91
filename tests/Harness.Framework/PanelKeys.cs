namespace Harness;

/// <summary>What the framework's data-driven panels set their texts from.</summary>
public static class PanelKeys
{
    /// <summary>The key that a translating populator sets a text from, if one does.</summary>
    public static string? KeyOf(TextGraphic text) =>
        text.SceneObject.GetComponents<UiRichTextPopulator>().FirstOrDefault(populator => populator.text == text)?.Node
            is UiDataStorageNodeText node
            ? node.text.Value.Key
            : null;
}
