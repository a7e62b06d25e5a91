using System.Runtime.CompilerServices;

namespace Orvane.Ui;

/// <summary>Selects a set of flags. Its state string names each set bit, lowest first, with commas between.</summary>
public abstract class UiDataStorageNodeSelectorBitmaskEnumeration<TEnumeration> : UiDataStorageNodeSelector
    where TEnumeration : struct, Enum
{
    /// <summary>The flags to begin with.</summary>
    [Authored]
    public TEnumeration bitmask;

    private string? cachedStateString;

    public override string[] StateStringList => Enum.GetNames<TEnumeration>();

    public override string? CurrentStateString
    {
        get => cachedStateString ??= NameBits(IntegerBitmask);
        set => throw new InvalidOperationException("Set the state with 'AddState() or RemoveState()'");
    }

    /// <summary>The flags as a number; setting it raises no event.</summary>
    public uint IntegerBitmask
    {
        get => ObjectToAny<uint>(bitmask);
        set => (bitmask, cachedStateString) = (ToFlags(value), null);
    }

    public bool StateEmpty => IntegerBitmask == 0;

    /// <summary>The bits of some flags as a number, read without boxing, since populators ask every frame.</summary>
    public static T ObjectToAny<T>(TEnumeration any)
        where T : INumberBase<T> =>
        T.CreateTruncating(
            Unsafe.SizeOf<TEnumeration>() switch
            {
                sizeof(byte) => Unsafe.BitCast<TEnumeration, byte>(any),
                sizeof(ushort) => Unsafe.BitCast<TEnumeration, ushort>(any),
                sizeof(uint) => Unsafe.BitCast<TEnumeration, uint>(any),
                _ => Unsafe.BitCast<TEnumeration, ulong>(any),
            }
        );

    /// <summary>Whether every one of the flags is set.</summary>
    public bool HasState(TEnumeration state) => (ObjectToAny<uint>(state) & ~IntegerBitmask) == 0;

    /// <summary>Sets flags, and says whether that changed anything.</summary>
    public bool SetState(TEnumeration state) => ChangeTo(IntegerBitmask | ObjectToAny<uint>(state));

    /// <summary>Clears flags, and says whether that changed anything.</summary>
    public bool UnsetState(TEnumeration state) => ChangeTo(IntegerBitmask & ~ObjectToAny<uint>(state));

    public bool SetState(TEnumeration state, bool value) => value ? SetState(state) : UnsetState(state);

    /// <summary>Clears every flag, which counts as setting the state even when there were none.</summary>
    public void ClearState()
    {
        IntegerBitmask = 0;
        StateSet();
    }

    /// <summary>The flags that a state string names, names joined by commas; none when any part is not a name.</summary>
    public TEnumeration GetState(string? stateString) =>
        stateString is not null
        && stateString.Split(',').All(part => Enum.IsDefined(typeof(TEnumeration), part.Trim()))
        && Enum.TryParse(stateString, out TEnumeration state)
            ? state
            : default;

    private static TEnumeration ToFlags(uint bits) => (TEnumeration)Enum.ToObject(typeof(TEnumeration), bits);

    private static string NameBits(uint bits) =>
        string.Join(',', Enumerable.Range(0, 32).Select(i => bits & (1u << i)).Where(bit => bit != 0).Select(ToFlags));

    private bool ChangeTo(uint bits)
    {
        if (bits == IntegerBitmask)
            return false;

        IntegerBitmask = bits;
        StateSet();
        return true;
    }
}
