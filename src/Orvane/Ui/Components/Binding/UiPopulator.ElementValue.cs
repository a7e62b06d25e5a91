namespace Orvane.Ui;

public abstract partial class UiPopulator
{
    /// <summary>One bound property: a node's cell, and the authored value that shows while the cell is not assigned.</summary>
    public class ElementValue<TValue>(UiDataStorageNode.DataValue<TValue>? dataValue, TValue defaultValue)
    {
        private bool defaultChanged = true;

        /// <summary>Carries the old default, which still holds, and the new one.</summary>
        public event Action<TValue, TValue>? onDefaultChanged;

        public event Action<TValue, TValue> onDataValueChanged
        {
            add => DataValue?.onChanged += value;
            remove => DataValue?.onChanged -= value;
        }

        public event Action<TValue, TValue> onDataValueAssigned
        {
            add => DataValue?.onAssigned += value;
            remove => DataValue?.onAssigned -= value;
        }

        public event Action<TValue> onDataValueSet
        {
            add => DataValue?.onSet += value;
            remove => DataValue?.onSet -= value;
        }

        public event Action onDataValueUnset
        {
            add => DataValue?.onUnset += value;
            remove => DataValue?.onUnset -= value;
        }

        public UiDataStorageNode.DataValue<TValue>? DataValue { get; } = dataValue;
        public TValue Default { get; private set; } = defaultValue;
        public bool DataAssigned => DataValue is { Assigned: true };
        public TValue Value => DataValue is { Assigned: true } cell ? cell.Value : Default;

        /// <summary>Takes a new default, unless the cell is assigned.</summary>
        public void UpdateDefault(TValue defaultValue)
        {
            if (DataAssigned || EqualityComparer<TValue>.Default.Equals(Default, defaultValue))
                return;

            onDefaultChanged?.Invoke(Default, defaultValue);
            (Default, defaultChanged) = (defaultValue, true);
        }

        /// <summary>Reads and clears the changed flag of the cell or of the default, whichever gives the value.</summary>
        public bool AcquireDataChanged()
        {
            if (DataValue is { Assigned: true } cell)
                return cell.AcquireChanged();

            (var wasChanged, defaultChanged) = (defaultChanged, false);
            return wasChanged;
        }
    }
}
