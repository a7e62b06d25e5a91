/*
 * Checks how the piggy bank caps, stores and reports its amount. Open relaunches the game over
 * what was saved, with 10 as the first amount and 100 as the cap, so a second call in a test acts
 * as a restart.
 */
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

        // The repeated 90 reports nothing. 130 reports its excess of 30 before the change to 100,
        // and 150 reports only an excess because the amount stays at 100.
        foreach (var amount in (double[])[90, 90, 130, 150])
            bank.PiggyBank = amount;

        Assert.Equal(["10>90", "over 30", "90>100", "over 50"], events);
        var reopened = Open();
        // Fullness is false until the amount has been read once after a restart; the read on the
        // next line brings it up to date.
        Assert.False(reopened.IsPiggyBankFull);
        Assert.Equal(100, reopened.PiggyBank);
        Assert.True(reopened.IsPiggyBankFull);
    }

    [Fact]
    public void A_first_set_compares_with_the_stored_amount_and_only_a_change_is_reported()
    {
        var bank = Open();
        bank.PiggyBank = 40;
        var reopened = Open();
        var events = new List<string>();
        reopened.PiggyBankHasChanged += (from, to) => events.Add($"{from}>{to}");

        // The stored 40 is what counts here, not the initial 10, so nothing is reported.
        reopened.PiggyBank = 40;
        Assert.False(reopened.IsPiggyBankFull);
        reopened.PiggyBank = 100;

        Assert.Equal(["40>100"], events);
        Assert.True(reopened.IsPiggyBankFull);
    }

    [Fact]
    public void A_bank_emptied_by_the_listener_to_its_overflow_stays_empty_in_the_store()
    {
        var bank = Open();
        var events = new List<string>();
        bank.PiggyBankHasChanged += (from, to) => events.Add($"{from}>{to}");
        // The listener sets the bank while the outer set is still under way. Its own change from
        // 100 to 0 is reported first, then the outer one as 10 to 0, and the 0 must not be
        // overwritten.
        bank.PiggyBankFull += _ => bank.PiggyBank = 0;

        bank.PiggyBank = 130;

        Assert.Equal(["100>0", "10>0"], events);
        Assert.Equal(0, Open().PiggyBank);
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
