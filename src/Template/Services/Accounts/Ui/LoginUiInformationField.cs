namespace Template;

/// <summary>A labelled value of the account UI's debug overlay.</summary>
public sealed class LoginUiInformationField : Component
{
    [Authored]
    public RichText? title,
        body;

    private Func<string>? bodyFunction;

    public void Initialise(string title, Func<string>? bodyFunction)
    {
        this.title?.Text = title;
        body?.Text = "...";
        this.bodyFunction = bodyFunction;
    }

    /// <summary>Reads the value again; a field without a function shows "null".</summary>
    public void Refresh() => body?.Text = bodyFunction?.Invoke() ?? "null";

    public void SetActive(bool active) => SceneObject.SetActive(active);
}
