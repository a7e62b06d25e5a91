namespace Orvane.Ui;

/// <summary>A place in a scroll view's content that can be scrolled to by name.</summary>
public interface IUiLocator
{
    string? Id { get; }

    Vector2 Position { get; }

    bool Active { get; }
}
