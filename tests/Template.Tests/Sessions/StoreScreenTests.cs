/*
 * Shops through the store screen by touch: paging, picking, drawing a random basic product and
 * earning currency from videos. Open launches the game, sets the balance and ownership, and enters
 * by a menu button; Pick and Swipe then act on the page, each waiting for movement to end. Cell
 * and Look read a product's state from the page in view, so a product on another page can't be
 * found.
 */
using static Template.TemplateGameManager;
using static Template.TemplateStoreManager;

namespace Template.Tests;

public sealed class StoreScreenTests : ScreenTest
{
    private const int Forwards = 1,
        Backwards = -1;

    private IReadOnlyList<Product> Basics => Game.StoreManager.ProductMap[ProductClass.Basic];

    /// <summary>
    /// Worked out afresh at each use, because paging changes which cells can be reached.
    /// </summary>
    private static List<SceneObject> CellsInView =>
        [.. Stage.FindAll<UiCellPopulator>().Select(cell => cell.SceneObject).Where(cell => cell.IsReachable)];

    [Fact]
    public void Each_class_has_pages_of_its_own_and_a_pull_past_the_first_leaves()
    {
        Open("Basic store", currency: 0);
        List<string> pages = [];
        // Eleven basic products fill a page of nine and one of two, followed by one page each for
        // the other classes. The fourth swipe has no page to go to and stays on Environment.
        for (var page = 0; page < 4; page++)
        {
            pages.Add($"{Read("Shop/Splat")} {CellsInView.Count}");
            Swipe(Forwards);
        }
        Assert.Equal(["Basic 9", "Basic 2", "Special 2", "Environment 1"], pages);

        // Three swipes return to the first page and the fourth leaves the store, so the pause must
        // still hold before each of them.
        for (var page = 0; page < 4; page++)
        {
            Assert.True(Game.PausedInactive);
            Swipe(Backwards);
        }

        Assert.Equal((false, false, true), (IsOpen(StoreScene), Game.PausedInactive, Shows("Play")));
        Choose("Special store");
        Assert.Equal("Special", Read("Shop/Splat"));
        AssertAllPopulatorsSetUp(StoreScene);
    }

    [Fact]
    public void A_priced_product_is_picked_and_bought_only_if_it_is_affordable()
    {
        Open("Special store", currency: 200);
        Assert.Equal("SELECT Special", Read("Till"));
        // The cape costs more than 200, so Purchase leaves it highlighted and the balance whole.
        // The hat costs 150 and leaves 50.
        Pick("cape");
        Choose("Purchase");
        Assert.Equal(("Highlighted", 200), (Look("cape"), Game.Currency));

        Pick("hat");
        Choose("Purchase");
        Assert.Equal("Unlocked! | hat | CONTINUE", Read("Prize"));
        Choose("Collect");

        Assert.Equal(("Selected", "Locked", "50"), (Look("hat"), Look("cape"), Read("Store/Balance")));
        Choose("Back");
        Assert.Equal("50", Read("Main menu/Balance"));
    }

    [Fact]
    public void A_draw_hops_over_the_page_with_input_blocked_and_its_prize_can_be_put_aside()
    {
        Open("Basic store", currency: 250, owned: 1);
        var back = UiActions.FindUi("Back").ScreenRect.Centre;
        HashSet<string> visited = [];

        this.Tap("Purchase");
        // The draw is still running, so this click on Back must do nothing; otherwise the store
        // would close before the prize appears.
        Click(back);
        // The charge marks the end of the hopping: 250 becomes 150 once the prize is settled. The
        // limit of 400 frames keeps a draw that never ends from hanging the test.
        for (var frames = 0; frames < 400 && Game.Currency == 250; frames++, Step())
            if (UiActions.TryFindUi("Highlighted") is { } face)
                visited.Add(Read(face.Transform.Parent!.SceneObject));
        Step(5);
        var glow = UiActions.FindUi("Glow").RequireComponent<CanvasGroup>();
        // Alpha and position are noted before Rest, because the glow has faded to 0 by then.
        var (flash, flashAt) = (glow.Alpha, glow.SceneObject.ScreenRect.Centre);
        Rest();

        var prize = Assert.Single(Basics.Skip(1), product => product.Purchased);
        Assert.InRange(visited.Count, 3, 8);
        // The hops stay on the first page and miss its owned first product, which leaves the eight
        // products at positions 1 to 8.
        Assert.Subset(Basics.Take(1..9).Select(product => product.Name).ToHashSet(), visited);
        Assert.Equal(("Selected", "150"), (Look(prize.Name), Read("Store/Balance")));
        Assert.Equal((1f, 0f), (flash, glow.Alpha));
        Assert.True(Cell(prize.Name).ScreenRect.Contains(flashAt));

        Pick("red");
        Assert.Equal(("Selected", "Owned"), (Look("red"), Look(prize.Name)));
    }

    [Fact]
    public void The_store_opens_on_what_is_left_and_one_video_can_pay_for_it()
    {
        Open("Basic store", currency: 60, owned: 10);
        Vessikit.Settings.RewardedVideoOutcome = Outcome.Accepted;

        // Only one of the two requests pays: 60 + 40 is exactly the price of 100 and leaves 0,
        // where a second payment would leave 40. Mint, the last unowned product, is on the second
        // page, so the store must have opened there.
        Choose("Store/Reward");
        Choose("Store/Reward");
        Choose("Purchase");
        Rest();

        Assert.Equal(("Selected", 0), (Look("mint"), Game.Currency));
    }

    [Fact]
    public void A_video_watched_for_a_chosen_product_leaves_it_ready_to_buy()
    {
        Open("Special store", currency: 120);
        Vessikit.Settings.RewardedVideoOutcome = Outcome.Accepted;
        Pick("hat");
        Choose("Store/Reward");
        // The hat is not picked again, so the choice has to survive the video. 120 + 40 - 150
        // leaves 10.
        Choose("Purchase");
        Choose("Collect");

        Assert.Equal(("Selected", 10), (Look("hat"), Game.Currency));
    }

    private static SceneObject Cell(string product) => CellsInView.Single(cell => Read(cell).Contains(product));

    /// <summary>
    /// The name of the cell's first image serves as the product's state, such as Locked,
    /// Highlighted, Owned or Selected.
    /// </summary>
    private static string Look(string product) => Cell(product).FindAllInChildren<Image>()[0].Name;

    private void Open(string door, int currency, int owned = 0)
    {
        Launch();
        // Each basic product costs 100, so buying the owned ones brings the balance back down to
        // the requested currency. This happens before the store is entered, so it opens with them
        // already owned.
        Game.StoreManager.Currency = currency + 100 * owned;
        foreach (var product in Basics.Take(owned))
            product.Purchase();
        Choose(door);
        Rest();
    }

    private void Pick(string product)
    {
        this.Tap(Cell(product));
        Rest();
    }

    private void Swipe(int direction)
    {
        // Forwards drags from right to left, across 30 percent of the screen width in all.
        var (centre, reach) = (UiActions.FindUi("Shelf").ScreenRect.Centre, Vector2.UnitX * Screen.Width * 0.15f);
        Drag(centre + reach * direction, centre - reach * direction, frames: 8);
        StepSeconds(1.5);
    }
}
