namespace Orvane.Ui;

/// <summary>The kinds of screen for which a panel can be laid out differently.</summary>
public enum UiAdjustDisplayType
{
    None,
    iPhoneX,
}
