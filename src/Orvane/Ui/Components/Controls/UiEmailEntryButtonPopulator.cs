namespace Orvane.Ui;

/// <summary>A text-entry button for an e-mail address, which shows an alert while the address is not valid.</summary>
public sealed class UiEmailEntryButtonPopulator : UiTextEntryButtonPopulatorBase
{
    [Authored]
    public OrvaneImage? alertImage;

    private string currentText = "";

    public override string CurrentText
    {
        get => currentText;
        set
        {
            var isValid = EmailHelper.ValidateAddress(ref value);
            currentText = value;
            alertImage?.Enabled = !isValid;
        }
    }

    protected override bool Autocorrection => false;

    protected override bool Multiline => false;

    protected override int CharacterLimit => 254;

    protected override KeyboardType KeyboardType => KeyboardType.EmailAddress;

    protected override bool Setup()
    {
        alertImage?.Enabled = false;
        return base.Setup();
    }
}
