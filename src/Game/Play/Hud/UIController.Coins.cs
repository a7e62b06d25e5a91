using System.Collections;

namespace Game;

// The counter and clock of the coin run.
public sealed partial class UIController
{
    private const int CoinRunSeconds = 10,
        WarningSeconds = 3;

    [Authored]
    public TextGraphic m_CoinCounterText = null!,
        m_CoinTimerText = null!;

    [Authored]
    public Image m_CoinTimerFill = null!;

    [Authored]
    public Animator m_BonusAnimator = null!,
        m_BonusCompleteAnimator = null!;

    [Authored]
    public CanvasGroup m_LevelPipsCanvasGroup = null!;

    private int m_Coins,
        m_CoinTime;
    private Routine? coinCounterOpening;

    public void ShowBonusCoinCounter() => coinCounterOpening = StartRoutine(OpenCoinCounter());

    /// <summary>Saves the run's coins, celebrates them and then puts the counter away.</summary>
    public void HideBonusCoinCounter()
    {
        // Stored before the celebration shows them, so that a player who is cut off during it keeps them.
        LevelController.instance.m_GameManager?.Coins = m_Coins;
        StartRoutine(CloseCoinCounter());
    }

    /// <summary>Puts the counter away at once, without saving its coins.</summary>
    public void CancelBonusCoinCounter()
    {
        coinCounterOpening?.Stop();
        m_BonusAnimator.SetBool("bonus", false);
    }

    public void CollectCoin() => ShowNumber(m_CoinCounterText, ++m_Coins);

    /// <summary>Takes a second off the clock, and returns whether any are left.</summary>
    public bool ReduceTimer()
    {
        SetCoinTime(m_CoinTime - 1);
        return m_CoinTime > 0;
    }

    private IEnumerator OpenCoinCounter()
    {
        yield return Wait.Seconds(1);
        m_BonusAnimator.SetBool("bonus", true);
        m_LevelPipsCanvasGroup.Alpha = 1;
        m_Coins = LevelController.instance.m_GameManager?.Coins ?? m_Coins;
        ShowNumber(m_CoinCounterText, m_Coins);
        SetCoinTime(CoinRunSeconds);
    }

    private IEnumerator CloseCoinCounter()
    {
        m_BonusCompleteAnimator.SetTrigger("complete");
        yield return Wait.Seconds(2);
        m_BonusAnimator.SetBool("bonus", false);
    }

    private void SetCoinTime(int seconds)
    {
        m_CoinTime = seconds;
        m_BonusAnimator.SetBool("warning", seconds <= WarningSeconds);
        ShowNumber(m_CoinTimerText, seconds);
        m_CoinTimerFill.FillAmount = (float)seconds / CoinRunSeconds;
    }
}
