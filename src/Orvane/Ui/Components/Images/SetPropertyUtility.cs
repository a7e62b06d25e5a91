namespace Orvane.Ui;

/// <summary>Stores a property's value only if it differs, and says whether it did, so that a graphic rebuilds only then.</summary>
public static class SetPropertyUtility
{
    /// <summary>A destroyed object counts as none.</summary>
    public static bool SetClass<T>(ref T? currentValue, T? newValue)
        where T : class
    {
        if (Equals(Living(currentValue), Living(newValue)))
            return false;

        currentValue = newValue;
        return true;

        static T? Living(T? value) => value is EngineObject { IsDestroyed: true } ? null : value;
    }

    public static bool SetStruct<T>(ref T currentValue, T newValue)
        where T : struct
    {
        if (EqualityComparer<T>.Default.Equals(currentValue, newValue))
            return false;

        currentValue = newValue;
        return true;
    }

    /// <summary>Unlike <see cref="SetStruct"/>, it takes a component that is not a number for a change.</summary>
    public static bool SetColor(ref Colour currentValue, Colour newValue)
    {
        if (currentValue.ToVector() == newValue.ToVector())
            return false;

        currentValue = newValue;
        return true;
    }
}
