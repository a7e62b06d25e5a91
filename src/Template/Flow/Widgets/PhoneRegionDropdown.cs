namespace Template;

/// <summary>A dropdown of the regions that a phone number may belong to.</summary>
public sealed class PhoneRegionDropdown : OrvaneDropdown;
