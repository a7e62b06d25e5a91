namespace Engine.Ui;

/// <summary>What an input field accepts, and whether it hides it.</summary>
public enum ContentType
{
    Standard,
    Autocorrected,
    IntegerNumber,
    DecimalNumber,
    Alphanumeric,

    /// <summary>Letters, with single spaces, hyphens and apostrophes between them; each word begins with a capital.</summary>
    Name,
    EmailAddress,
    Password,

    /// <summary>Hidden digits.</summary>
    Pin,

    /// <summary>Whatever the field's own filter lets through.</summary>
    Custom,
}
