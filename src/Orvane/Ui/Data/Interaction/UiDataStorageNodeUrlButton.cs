namespace Orvane.Ui;

/// <summary>A link. Its display text may hold the tokens {url} and {title}.</summary>
public sealed class UiDataStorageNodeUrlButton : UiDataStorageNodeInteractable
{
    [Authored]
    public UiDataStorageNodeLocalisationValue? displayText;

    [Authored]
    public UiDataStorageNodeLocalisationValue? titleText;

    /// <summary>Whether a press also opens the link in the system's own program.</summary>
    [Authored]
    public bool openUrl;

    [Authored]
    public string url = "";

    // A failure anywhere gives the URL, never a text that is only partly filled in.
    private readonly TextMemo<(string Text, string Url, string Title)> formatted = new(static link =>
    {
        var text = link.Text;
        Tokens.ReplaceEach(
            ref text,
            name =>
                name switch
                {
                    "url" => link.Url,
                    "title" => link.Title,
                    _ => null,
                }
        );
        return text;
    });

    public event Action? pressedAction;
    public event Action<UiDataStorageNodeUrlButton>? pressedActionShared;
    public event Action<string>? pressedActionWithData;

    public string Url => url;
    public string Title => titleText.OrNull() is { Assigned: true } title ? title.AssignedText : url;

    /// <summary>The display text with its tokens filled in; the URL when there is none or it cannot be made.</summary>
    public string FormattedText
    {
        get
        {
            try
            {
                if (displayText.OrNull() is { Assigned: true, AssignedText: { Length: > 0 } text })
                    return formatted.For((text, url, Title));
            }
            catch (Exception exception)
            {
                Faults.Report(exception);
            }
            return url;
        }
    }

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        referenceMap.TryRemap(ref displayText);
        referenceMap.TryRemap(ref titleText);
    }

    public void OnPressed(PointerEvent? eventData)
    {
        pressedAction?.Invoke();
        pressedActionShared?.Invoke(this);
        pressedActionWithData?.Invoke(url);
        if (openUrl)
            Links.Open(url);
    }
}
