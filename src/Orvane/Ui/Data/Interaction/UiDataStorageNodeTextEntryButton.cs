namespace Orvane.Ui;

/// <summary>A button that opens the keyboard and shows what was entered, or a prompt while that is nothing.</summary>
public sealed class UiDataStorageNodeTextEntryButton : UiDataStorageNodeInteractable
{
    [Authored]
    public UiDataStorageNodeLocalisationValue unsetText = null!;

    [Authored]
    public UiDataStorageNodeRawText displayText = null!;

    public event Action? changedAction;
    public event Action<UiDataStorageNodeTextEntryButton>? changedActionShared;
    public event Action<string>? changedActionWithValue;

    public override void OnInitialise(UiDataStorageNode? original)
    {
        base.OnInitialise(original);

        // A clone still points at its template's display node, and gets its own when it is remapped.
        if (original is null)
            Display("");
    }

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        unsetText = referenceMap.Remap(unsetText);
        if (referenceMap.TryRemap(ref displayText))
            Display("");
    }

    /// <summary>Does nothing: the populator opens the keyboard itself.</summary>
    public void OnPressed(PointerEvent? eventData) { }

    public void OnChanged(string text)
    {
        Display(text);
        changedAction?.Invoke();
        changedActionShared?.Invoke(this);
        changedActionWithValue?.Invoke(text);
    }

    // The prompt is translated here, since its own node may be initialised after this one.
    private void Display(string text) =>
        displayText.text.Value = string.IsNullOrEmpty(text)
            ? new LocalisationString(LocalisationConverter, unsetText.AssignedValue.Key).Value
            : text;
}
