namespace Template;

/// <summary>Keeps an amount of currency that the game adds to, up to a cap.</summary>
public sealed class TemplatePiggyBankManager : BaseManager
{
    public const string PiggyBankManagerKeyPrefix = "PiggyBankManager_";
    public const string PiggyBankAmountKey = "Amount";
    public const string PiggyBankKey = $"{PiggyBankManagerKeyPrefix}_{PiggyBankAmountKey}";

    private double? piggyBank;

    /// <summary>Gives the old amount and the new.</summary>
    public event Action<double, double>? PiggyBankHasChanged;

    /// <summary>Gives the amount that did not fit.</summary>
    public event Action<double>? PiggyBankFull;

    /// <summary>The owning initialiser, when it is a template initialiser.</summary>
    public BaseTemplateInitialiser? BaseTemplateInitialiser => Initialiser as BaseTemplateInitialiser;
    public BaseTemplateGameManager BaseTemplateGameManager => Template.BaseGameManager;
    public SaveGameManager SaveGameManager => Template.SaveGameManager;
    public MetaDataStorageIdlePiggyBank PiggyBankData { get; set; } = null!;

    /// <summary>Whether the amount stands at the cap; false until the amount has been read or set in this run.</summary>
    public bool IsPiggyBankFull => piggyBank is { } amount && amount == PiggyBankData.piggyBankCap;

    /// <summary>The amount. A change is stored, and reaches the disk with the next save.</summary>
    public double PiggyBank
    {
        get => piggyBank ??= SaveGameManager.GetDouble(PiggyBankKey, GetStartingAmount());
        set
        {
            var previous = PiggyBank;
            if (value == previous)
                return;

            var cap = PiggyBankData.piggyBankCap;
            piggyBank = Math.Min(value, cap);
            if (value > cap)
                PiggyBankFull?.Invoke(value - cap);

            // The amount is read afresh from here on, because a listener may have emptied the bank.
            if (PiggyBank == previous)
                return;

            PiggyBankHasChanged?.Invoke(previous, PiggyBank);
            SaveGameManager.SetDouble(PiggyBankKey, PiggyBank);
        }
    }

    public double GetStartingAmount() => PiggyBankData.initialPiggyBankCurrency;

    protected override void OnInitialise()
    {
        base.OnInitialise();
        PiggyBankData = Template.templateMetaData.GetSingleDataStorage<MetaDataStorageIdlePiggyBank>();
    }

    private BaseTemplateInitialiser Template =>
        BaseTemplateInitialiser ?? throw new InvalidOperationException("The piggy bank needs a template initialiser.");
}
