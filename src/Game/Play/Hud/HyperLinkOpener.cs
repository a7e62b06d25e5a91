namespace Game;

/// <summary>Opens the web or mail link that is clicked in its object's rich text.</summary>
public sealed class HyperLinkOpener : Component, IClickHandler
{
    public void OnClick(PointerEvent press)
    {
        if (GetComponent<RichText>()?.LinkAt(press.Position) is { } link)
            Links.Open(link);
    }
}
