using System.Text;

namespace Engine.Ui;

/// <summary>Decides on a character typed between two parts of a text: the one to insert, or null to refuse it.</summary>
public delegate Rune? CharacterFilter(string before, Rune typed, string after);
