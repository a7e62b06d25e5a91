namespace Engine.Ui;

/// <summary>The sets of keys that the on-screen keyboard can offer.</summary>
public enum KeyboardType
{
    Default,
    Latin,
    NumbersAndPunctuation,
    Url,
    NumberPad,
    PhonePad,
    NameOrPhone,
    EmailAddress,
}
