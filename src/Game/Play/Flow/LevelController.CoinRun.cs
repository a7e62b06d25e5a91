using System.Collections;

namespace Game;

// After a bonus level is painted, a chest opens ten seconds of falling coins.
public sealed partial class LevelController
{
    private const float ChestDistance = 3,
        FirstCoinDelay = 1,
        CoinInterval = 0.5f,
        CoinDropHeight = 11,
        CoinDropSpeed = 4,
        FlashSeconds = 0.2f;

    /// <summary>The coin run starts at completion, without a chest to reach first.</summary>
    [Authored]
    public bool m_NoChest;

    /// <summary>The gold into which the floor turns, and with which it then flashes, as the chest opens.</summary>
    [Authored]
    public Colour m_CoinRunGold;

    // The cells of the coins on the board, and their objects in the same order.
    private readonly List<Int2> m_Coins = [];
    private readonly List<SceneObject> m_CoinGOs = [];
    private bool m_BonusCoinLevels,
        m_ChestSpawned;
    private Int2 m_ChestPos;
    private SceneObject? m_ChestObject;
    private Routine? goldFloor,
        coinTimer;

    /// <summary>Whether a closed chest stands on the board, stopping rolls as a wall does.</summary>
    public static bool ChestSpawned => instance.m_ChestSpawned;
    public static Int2 ChestPos => instance.m_ChestPos;

    /// <summary>The cells on which coins lie.</summary>
    public IReadOnlyList<Int2> Coins => m_Coins;

    public static void StartCoinRun() => instance.OpenChest();

    /// <summary>Takes the coin on a cell, if there is one.</summary>
    public static void CollectCoin(Int2 coords)
    {
        var (cells, coins) = (instance.m_Coins, instance.m_CoinGOs);
        var index = cells.IndexOf(coords);
        if (index < 0)
            return;

        Hud.CollectCoin();
        coins[index].GetComponent<Animator>()?.SetTrigger("collect");
        DestroyCoin(coins[index]);
        coins.RemoveAt(index);
        cells.RemoveAt(index);
    }

    // The delay leaves time for the coin's animation.
    private static void DestroyCoin(SceneObject coin) => coin.Destroy(delay: 1);

    private void SpawnChest(Int2 ballCell)
    {
        Hud.ShowBonusLevelPopupup();
        var tile = m_CurrentLevel.GetTileForChest(ballCell, ChestDistance, out m_ChestPos);
        m_ChestObject = m_ChestBlueprint.Clone(tile + Vector3.Up / 2, Quaternion.Euler(0, 180, 0));
        m_ChestObject.GetComponent<Animator>()?.SetBool("go", true);
        m_ChestSpawned = true;
    }

    private void OpenChest()
    {
        m_ChestSpawned = m_CurrentLevel.targetIsChest = false;
        goldFloor = StartRoutine(PaintFloorGold(m_CurrentLevel, m_CoinRunGold));
        Hud.ShowBonusCoinCounter();
        m_ChestObject.OrNull()?.GetComponent<Animator>()?.SetBool("go", false);
        CallRepeatedly(nameof(SpawnCoin), FirstCoinDelay, CoinInterval, SpawnCoin);
        coinTimer = StartRoutine(StartCoinTimer());
    }

    private static IEnumerator PaintFloorGold(Level level, Colour gold)
    {
        yield return Tween.Run(1, t => level.RepaintTiles(Colour.Lerp(level.PaintColor, gold, t)));
        foreach (var flash in (Colour[])[Colour.White, gold, Colour.White, gold])
        {
            level.RepaintTiles(flash);
            yield return Wait.Seconds(FlashSeconds);
        }
    }

    private IEnumerator StartCoinTimer()
    {
        var second = Wait.Seconds(1);
        yield return second;
        do yield return second;
        while (Hud.ReduceTimer());
        EndCoinRun();
    }

    private void SpawnCoin()
    {
        if (m_Coins.Count >= m_CurrentLevel.FloorTileCount)
            return;

        var cell = m_CurrentLevel.GetCoordsForCoin(m_Coins);
        var coin = m_CoinBlueprint.Clone(m_CurrentLevel.PositionOf(cell, CoinDropHeight), Quaternion.Identity);
        m_Coins.Add(cell);
        m_CoinGOs.Add(coin);
        // Run on the coin, the drop ends with it.
        coin.Transform.StartRoutine(dropCoin(coin.Transform));
    }

    private IEnumerator dropCoin(Transform coin)
    {
        var start = coin.Position;
        var end = start with { Y = m_FloorHeight + 0.5f };
        return Tween.Run(CoinDropSpeed, t => coin.Position = Vector3.LerpClamped(start, end, t));
    }

    private void EndCoinRun()
    {
        Log.Error("End Coins");
        // The ball comes to rest before the counter is saved, so that a coin that fell under it is taken too.
        m_PlayerController.EndMoving(m_PlayerController.Coords, complete: true);
        Hud.HideBonusCoinCounter();
        ClearCoinRun();
        CancelAllCalls();
        EndLevelCinematicsAndFlow();
    }

    /// <summary>Breaks off a coin run, or the wait for one, without its reward.</summary>
    private void CancelCoinRun()
    {
        if (coinTimer is not null)
            Hud.CancelBonusCoinCounter();
        coinTimer?.Stop();
        goldFloor?.Stop();
        ClearCoinRun();
    }

    private void ClearCoinRun()
    {
        CancelCall(nameof(SpawnCoin));
        m_CoinGOs.ForEach(coin => coin.Destroy());
        m_CoinGOs.Clear();
        m_Coins.Clear();
        m_ChestObject.OrNull()?.Destroy();
        m_ChestSpawned = false;
        m_CurrentLevel.OrNull()?.targetIsChest = false;
        goldFloor = coinTimer = null;
    }
}
