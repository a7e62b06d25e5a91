namespace Orvane.Ui;

// An instance's texts are formatted in every frame, so each result is kept with the node texts that went into it.
public partial class UiDataStorageNodeBlueprint
{
    private readonly Dictionary<string, Substitution> substitutionMap = [];

    /// <summary>Translates a text, if it is a localisation key, and fills in its tokens.</summary>
    public string Format(string text) => ProcessSubstitutions(LocalisationConverter.ConvertLocalisationText(text));

    /// <summary>Fills in the tokens whose nodes are assigned. A node that throws ends the work where it stands.</summary>
    public string ProcessSubstitutions(string text)
    {
        if (string.IsNullOrEmpty(text) || !text.Contains('{'))
            return text;
        if (substitutionMap.TryGetValue(text, out var remembered) && remembered.IsCurrent())
            return remembered.Result;

        return Substitute(text);
    }

    public IUiDataStorageTextSubstitution? FindSubstitution(string name) => Tokens.Find(substitutionList, name);

    private string Substitute(string text)
    {
        var (substitution, result) = (new Substitution(), text);
        try
        {
            Tokens.ReplaceEach(ref result, name => substitution.Use(FindSubstitution(name)));
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
        substitution.Result = result;
        substitutionMap[text] = substitution;
        return substitution.Result;
    }

    private sealed class Substitution
    {
        private readonly Dictionary<IUiDataStorageTextSubstitution, string?> usedTexts = [];

        public string Result { get; set; } = "";

        public string? Use(IUiDataStorageTextSubstitution? node)
        {
            if (node is null)
                return null;

            // Recorded first, so that a node that throws is asked again next time.
            usedTexts[node] = null;
            return usedTexts[node] = Tokens.TextOf(node);
        }

        public bool IsCurrent()
        {
            try
            {
                foreach (var (node, text) in usedTexts)
                    if (Tokens.TextOf(node) != text)
                        return false;
                return true;
            }
            catch (Exception)
            {
                // Substituting afresh meets the same exception, and reports it.
                return false;
            }
        }
    }
}
