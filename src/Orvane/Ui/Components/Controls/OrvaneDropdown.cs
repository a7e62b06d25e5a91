namespace Orvane.Ui;

/// <summary>The framework's dropdown, from which special ones are derived.</summary>
public class OrvaneDropdown : Dropdown;
