namespace Orvane.Ui;

public abstract partial class UiDataStorageNode
{
    /// <summary>
    /// A cell of a localised text. It copies each key that it is given into one string of its own, so a new key counts
    /// as an assignment but not as a change.
    /// </summary>
    public sealed class LocalisationValue : DataValue<LocalisationString>
    {
        public LocalisationValue() => (constantValue, currentValue) = (new(), new());

        public ILocalisationConverter? Converter { get; private set; }

        public override LocalisationString Value
        {
            set
            {
                var own = currentValue ?? new LocalisationString(Converter, value.Key);
                own.Copy(value);
                base.Value = own;
            }
        }

        public void Initialise(ILocalisationConverter localisationConverter)
        {
            Converter = localisationConverter;
            constantValue.Initialise(localisationConverter);
            currentValue?.Initialise(localisationConverter);
        }

        /// <summary>Has the next read translate again.</summary>
        public void Refresh()
        {
            constantValue.Refresh();
            currentValue?.Refresh();
        }
    }
}
