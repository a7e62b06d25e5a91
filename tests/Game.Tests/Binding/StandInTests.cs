/*
 * Calls members that the game leaves out and checks that each throws NotImplementedException
 * instead of returning a value.
 */
using Template;

namespace Game.Tests;

public sealed class StandInTests
{
    /// <summary>
    /// Each call is wrapped in a lambda, so it throws inside the test and not while the data is
    /// built. Reading a property needs the discard, because a bare read is not a valid statement.
    /// </summary>
    public static TheoryData<string, Action> Refusals =>
        new()
        {
            { "store currency", () => _ = new GameStoreManager().DefaultCurrency },
            { "store reward currency", () => _ = new GameStoreManager().RewardCurrency },
            { "store subtitle", () => _ = new GameStoreManager().CombinedMenuSubtitle },
            { "store title", () => new GameStoreManager().GetProductClassTitle(default) },
            { "store cost", () => new GameStoreManager().GetProductClassCost(default) },
            { "store availability", () => new GameStoreManager().IsProductClassAvailable(default) },
            { "store effect", () => new GameStoreManager().ShowPurchaseEffect(default) },
            { "standalone sound read", () => _ = new StandaloneGameManager().SoundEnabled },
            { "standalone sound write", () => new StandaloneGameManager().SoundEnabled = true },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void What_the_game_leaves_out_is_refused_as_not_implemented(string what, Action call)
    {
        // Gives null when nothing is thrown, which the message reports as "no fault".
        var fault = Record.Exception(call);
        Assert.True(fault is NotImplementedException, $"The {what} gave {fault?.GetType().Name ?? "no fault"}.");
    }
}
