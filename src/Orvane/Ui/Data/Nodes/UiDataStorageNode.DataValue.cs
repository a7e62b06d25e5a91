namespace Orvane.Ui;

public abstract partial class UiDataStorageNode
{
    /// <summary>A cell, whatever its type of value.</summary>
    public interface IDataValue
    {
        bool Assigned { get; }

        void RemapReference(ReferenceMap referenceMap);

        bool AcquireChanged();
    }

    /// <summary>
    /// An observable cell. Its value is the one set by code, else that of its shared node, else its authored constant.
    /// The events and the changed flag follow only the value set by code, which is the type's default while unset.
    /// </summary>
    public abstract class DataValue<TValue> : IDataValue
    {
        /// <summary>The shared node to fall back to.</summary>
        [Authored]
        public UiDataStorageNodeValue<TValue>? referenceValue;

        protected TValue currentValue = default!;

        [Authored]
        protected TValue constantValue = default!;

        [Authored]
        private bool constantValueSet;
        private bool currentValueSet;
        private bool changed = true;

        /// <summary>Every assignment, with the old and the new value.</summary>
        public event Action<TValue, TValue>? onAssigned;

        /// <summary>An assignment of a different value, with the old and the new one.</summary>
        public event Action<TValue, TValue>? onChanged;

        /// <summary>Code has set a cell that it had not set.</summary>
        public event Action<TValue>? onSet;
        public event Action? onUnset;

        /// <summary>Authors the constant.</summary>
        public TValue Constant
        {
            set => (constantValue, constantValueSet) = (value, true);
        }

        /// <summary>Whether <see cref="Value"/> can be read.</summary>
        public bool Assigned => currentValueSet || constantValueSet || Reference is { Assigned: true };

        public virtual TValue Value
        {
            get
            {
                if (currentValueSet)
                    return currentValue;
                if (Reference is { Assigned: true } shared)
                    return shared.AssignedValue;
                if (constantValueSet)
                    return constantValue;
                throw new InvalidOperationException(
                    "Value has not been set. Either use the element's default value or check the value of 'Assigned' to see is a value is set"
                );
            }
            set
            {
                (var wasSet, currentValueSet) = (currentValueSet, true);
                Assign(value);
                if (!wasSet)
                    onSet?.Invoke(value);
            }
        }

        protected UiDataStorageNodeValue<TValue>? Reference => referenceValue.OrNull();

        /// <summary>Takes away the value set by code, if there is one.</summary>
        public void Unset()
        {
            if (!currentValueSet)
                return;

            Assign(default!);
            currentValueSet = false;
            onUnset?.Invoke();
        }

        /// <summary>Whether the cell is new or has changed since the last call, by any reader.</summary>
        public bool AcquireChanged()
        {
            (var wasChanged, changed) = (changed, false);
            return wasChanged;
        }

        public void RemapReference(ReferenceMap referenceMap) => referenceMap.TryRemap(ref referenceValue);

        private protected virtual bool SameValue(TValue a, TValue b) => EqualityComparer<TValue>.Default.Equals(a, b);

        private void Assign(TValue value)
        {
            (var old, currentValue) = (currentValue, value);
            onAssigned?.Invoke(old, value);
            if (SameValue(old, currentValue))
                return;

            changed = true;
            onChanged?.Invoke(old, currentValue);
        }
    }
}
