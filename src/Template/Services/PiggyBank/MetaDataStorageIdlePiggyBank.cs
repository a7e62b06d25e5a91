namespace Template;

/// <summary>What a piggy bank starts with and holds, and what a game may add to it for each deed.</summary>
public sealed class MetaDataStorageIdlePiggyBank : MetaDataStorageNode
{
    [Authored]
    public double initialPiggyBankCurrency,
        piggyBankCap;

    [Authored]
    public double areaUnlocked,
        scUpgrade,
        hcUpgrade,
        adWatched;

    public override string GetDisplayName(int index, IReadOnlyList<DataStorageNode> nodeList) => "Piggy Bank";
}
