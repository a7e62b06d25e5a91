/*
 * Carries values both ways between a node and a text field. Setup pairs each of the node's records
 * with the field's own setting as the fallback, shows the text and subscribes to the field's
 * events. From then on the node's text reaches the field through ShowText, while the other
 * settings and a request for selection go through Refresh. What the player types goes back through
 * OnChanged, and the finished text through OnEditEnded.
 */
using NodeContentType = Orvane.Ui.UiDataStorageNodeInput.ContentType;

namespace Orvane.Ui;

/// <summary>Configures a text field from its node, and tells the node what is typed.</summary>
public sealed class UiInputPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeInput? inputData;

    [Authored]
    public InputField inputField = null!;

    private StringValue stringValue = null!;
    private EnumerationValue<NodeContentType> contentType = null!;
    private IntegerValue characterLimitValue = null!;
    private IntegerValue lineLimitValue = null!;
    private BooleanValue hideInputValue = null!;
    private BooleanValue canEdit = null!;

    public override UiDataStorageNode? Node => inputData;

    protected override bool useObservers => true;

    public override void Register(UiDataStorageNode? node) => inputData = (UiDataStorageNodeInput?)node;

    protected override bool Setup()
    {
        if (inputData is null || inputField is null)
            return false;
        // The fallbacks are read from the field before ShowText or Refresh writes to it; read
        // later, they would be the node's values.
        stringValue = new(inputData.stringValue, inputField.Text);
        // The two enumerations are matched by member name, not by number, here and in Refresh. A
        // name that the other one lacks makes Parse throw.
        contentType = new(inputData.contentType, Enum.Parse<NodeContentType>(inputField.ContentType.ToString()));
        characterLimitValue = new(inputData.characterLimitValue, inputField.CharacterLimit);
        lineLimitValue = new(inputData.lineLimitValue, inputField.LineLimit);
        hideInputValue = new(inputData.hideInputValue, inputField.HidesMobileInput);
        canEdit = new(inputData.canEdit, inputField.Interactable);

        ShowText();
        // Subscribed after ShowText, so that the initial text cannot reach the node as typing.
        inputField.Changed += OnChanged;
        inputField.EditEnded += OnEditEnded;
        return true;
    }

    // The text has handlers of its own, so that a change of a limit does not overwrite what has been typed.
    protected override void RegisterObservers()
    {
        stringValue.onDataValueChanged += OnTextChanged;
        // Once the record is unset, this puts back the text that the field held at Setup.
        stringValue.onDataValueUnset += ShowText;
        RegisterForObservation(contentType);
        RegisterForObservation(characterLimitValue);
        RegisterForObservation(lineLimitValue);
        RegisterForObservation(hideInputValue);
        RegisterForObservation(canEdit);
    }

    protected override void UnregisterObservers()
    {
        stringValue.onDataValueChanged -= OnTextChanged;
        stringValue.onDataValueUnset -= ShowText;
        UnregisterForObservation(contentType);
        UnregisterForObservation(characterLimitValue);
        UnregisterForObservation(lineLimitValue);
        UnregisterForObservation(hideInputValue);
        UnregisterForObservation(canEdit);
    }

    protected override void Refresh()
    {
        inputField.ContentType = Enum.Parse<ContentType>(contentType.Value.ToString());
        inputField.CharacterLimit = characterLimitValue.Value;
        inputField.LineLimit = lineLimitValue.Value;
        inputField.HidesMobileInput = hideInputValue.Value;
        inputField.Interactable = canEdit.Value;

        // A request made while the field is hidden waits for it to be shown.
        if (SceneObject.ActiveInHierarchy && inputData!.AcquireSelected())
            inputField.Select();
    }

    protected override void Shutdown()
    {
        // Undoes the subscriptions of Setup only; those to the node's values end in
        // UnregisterObservers.
        inputField.Changed -= OnChanged;
        inputField.EditEnded -= OnEditEnded;
    }

    private void ShowText() => inputField.Text = stringValue.Value;

    /// <summary>
    /// Both arguments go unused, because ShowText reads the current value itself.
    /// </summary>
    private void OnTextChanged(string? oldText, string? newText) => ShowText();

    private void OnChanged(string text) => inputData?.OnChanged(text);

    private void OnEditEnded(string text) => inputData?.OnComplete(text);
}
