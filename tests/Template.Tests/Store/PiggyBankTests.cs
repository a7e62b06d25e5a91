namespace Template.Tests;

public sealed class PiggyBankTests : TemplateTest
{
    [Fact]
    public void The_bank_fills_to_its_cap_and_is_still_full_after_a_restart()
    {
        var bank = Open();
        var events = new List<string>();
        bank.PiggyBankHasChanged += (from, to) => events.Add($"{from}>{to}");
        bank.PiggyBankFull += excess => events.Add($"over {excess}");

        foreach (var amount in (double[])[90, 90, 130, 150])
            bank.PiggyBank = amount;

        Assert.Equal(["10>90", "over 30", "90>100", "over 50"], events);
        Assert.True(Open().IsPiggyBankFull);
    }

    private TemplatePiggyBankManager Open()
    {
        Launch(scene =>
        {
            scene.templateMetaData.asset.Author(
                new MetaDataStorageIdlePiggyBank { initialPiggyBankCurrency = 10, piggyBankCap = 100 }
            );
            scene.Acquire = owner => owner.AcquireManager<TemplatePiggyBankManager>();
        });
        return Services.GetManager<TemplatePiggyBankManager>()!;
    }
}
