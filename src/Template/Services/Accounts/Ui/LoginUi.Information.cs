namespace Template;

public partial class LoginUi
{
    /// <summary>The debug overlay: a list of labelled values, read afresh at each refresh.</summary>
    public sealed class Information : Element
    {
        /// <summary>The field that each one is copied from; it stays hidden itself.</summary>
        [Authored]
        public LoginUiInformationField? field;

        public List<LoginUiInformationField> FieldList { get; } = [];

        /// <summary>The fields that each list function made at the last refresh.</summary>
        public Dictionary<
            Func<IReadOnlyList<(string Title, string Value)>>,
            List<LoginUiInformationField>
        > ListFunctionMap { get; } = [];

        public LoginUiInformationField AddField(string title, Func<string>? bodyFunction)
        {
            var template = field ?? throw new InvalidOperationException("The overlay has no field to copy");
            var made = template.Clone(template.Transform.Parent);
            FieldList.Add(made);
            made.Initialise(title, bodyFunction);
            made.SetActive(true);
            return made;
        }

        /// <summary>Adds a field for each pair that the function returns, at every refresh.</summary>
        public void AddFieldList(Func<IReadOnlyList<(string Title, string Value)>> listFunction) =>
            ListFunctionMap[listFunction] = [];

        public void Refresh()
        {
            foreach (var (listFunction, fields) in ListFunctionMap)
            {
                RemoveFields(fields);
                foreach (var (title, value) in listFunction())
                    fields.Add(AddField(title, () => value));
            }
            foreach (var shown in FieldList)
                shown.Refresh();
        }

        protected override void Activate() => field?.SetActive(false);

        protected override void Deactivate()
        {
            RemoveFields(FieldList);
            ListFunctionMap.Clear();
        }

        private void RemoveFields(List<LoginUiInformationField> fields)
        {
            foreach (var made in fields.ToArray())
            {
                made.SceneObject.Destroy();
                FieldList.Remove(made);
            }
            fields.Clear();
        }
    }
}
