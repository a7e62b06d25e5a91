namespace Orvane.Ui;

/// <summary>Names the element that an onboarding step points at.</summary>
public sealed class UiDataStorageNodeOnboarding : UiDataStorageNode
{
    [Authored]
    public StringValue onboardingElementId = new();
}
