/*
 * Shows the continue offer and passes the player's answer to the callbacks in ContinuePanelData.
 * Setup drops what an earlier load left behind, hooks up the buttons, fills in the texts and
 * starts up to two timers: a countdown that ends in Bypass, and a delay before the decline button
 * is enabled. Continue, Skip and Bypass close the panel through the game manager and then run
 * their callback, while SkipIap and Share do not close it themselves. OnClose and OnShutdown both
 * go through Release, which undoes the hooks and the timers.
 */
using System.Collections;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>What the continue panel shows, and what its buttons do.</summary>
    /// <param name="BypassText">A localisation key for the decline button, in place of its authored text.</param>
    public sealed record ContinuePanelData(
        MenuState State,
        ContinueButton ButtonsState,
        Action? Continue,
        Action<SkipType>? Skip,
        Action Bypass,
        string? BypassText
    );

    /// <summary>The continue offer, which also serves to announce an interstitial.</summary>
    public sealed class ContinuePanel : TemplateUiManager.Panel<ContinuePanelData>
    {
        private TemplateGameManager gameManager = null!;
        private Routine? countdownRoutine;
        private Routine? enableRejectRoutine;

        public ContinuePanel(SceneManager.IScene scene, UiDataStorage data, UiDataStorage[] secondaryDataList)
            : base(scene, data, secondaryDataList) => PanelData = RequirePanelData<UiDataPanelContinue>();

        public UiDataPanelContinue PanelData { get; }
        public ContinuePanelData ContinueData { get; private set; } = null!;

        /// <summary>
        /// Built anew on each read, yet Release can still remove what Setup added, because
        /// delegates made from the same method on the same object compare equal. Lambdas in this
        /// list would break that and leave old handlers attached.
        /// </summary>
        private (UiDataStorageNodeButton Button, Action Action)[] Presses =>
            [
                (PanelData.continueButton, Continue),
                (PanelData.skipButton, Skip),
                (PanelData.skipButtonIAP, SkipIap),
                (PanelData.noThanksButton, Bypass),
                (PanelData.shareButton, Share),
            ];

        public override void Setup(bool recycled, BaseTemplateGameManager gameManager, ContinuePanelData data)
        {
            // The panel may be loaded again while it is open.
            Release();
            this.gameManager = (TemplateGameManager)gameManager;
            ContinueData = data;
            foreach (var (button, action) in Presses)
                button.pressedAction += action;
            // Show and StartTimers both read the gameManager field, so it has to be assigned
            // before them.
            Show(data);
            StartTimers();
        }

        public override void OnClose(bool recycle)
        {
            Release();
            base.OnClose(recycle);
        }

        public override void OnShutdown()
        {
            Release();
            base.OnShutdown();
        }

        private void Show(ContinuePanelData data)
        {
            // Cleared first, or buttons set for an earlier offer would stay beside the new ones
            // when the panel is loaded again.
            PanelData.continueState.ClearState();
            PanelData.continueState.SetState(data.ButtonsState);
            // Without Unset, a panel loaded again would keep the key of an earlier offer instead
            // of going back to its authored text.
            if (string.IsNullOrEmpty(data.BypassText))
                PanelData.noThanksText.text.Unset();
            else
                PanelData.noThanksText.text.Value = data.BypassText;

            PanelData.score.SetNumber(gameManager.Score);
            PanelData.highScore.SetNumber(gameManager.HighScore);
            PanelData.menuSelector.CurrentState = data.State;
            PanelData.scoreSelector.CurrentBooleanState = !gameManager.GameSettings.disableScoreDisplay;
            PanelData.layoutSelector.CurrentState = gameManager.ContinueUiLayout;
            if (gameManager.IapManager.ContinueSkipSupported)
                PanelData.skipPrice.text.Value = gameManager.IapManager.ContinueSkipPrice;
        }

        private void StartTimers()
        {
            // A duration of zero or less starts no countdown, and the offer then waits for a
            // button. The reject delay works alike: at zero the decline button's selector is left
            // untouched.
            if (gameManager.ContinueCountdownDuration is > float.Epsilon and var duration)
                countdownRoutine = gameManager.StartRoutine(CountDown(duration));
            if (gameManager.ContinueRejectDelay is > float.Epsilon and var delay)
                enableRejectRoutine = gameManager.StartRoutine(EnableRejectAfter(delay));
        }

        /// <summary>
        /// May run at any time and more than once, even before the first Setup: removing an absent
        /// handler does nothing, and stopped routines are set to null.
        /// </summary>
        private void Release()
        {
            foreach (var (button, action) in Presses)
                button.pressedAction -= action;
            countdownRoutine?.Stop();
            enableRejectRoutine?.Stop();
            countdownRoutine = enableRejectRoutine = null;
        }

        private IEnumerator CountDown(float duration)
        {
            var left = duration;
            // A pending purchase freezes the countdown and also keeps the loop alive at zero, so
            // the offer is not declined while the payment is undecided.
            while (left > 0 || gameManager.skipPurchasePending)
            {
                if (!gameManager.skipPurchasePending)
                {
                    // Shown before the frame time is taken off, so the first frame has the full
                    // value. With a duration of 5 and frames of 0.5 it shows 5 (progress 1), 4.5
                    // (0.9) and so on to 0.5 (0.1); zero is never shown, since the loop ends
                    // there.
                    PanelData.countdownText.SetNumber(left);
                    PanelData.countdownProgress.Progress = left / duration;
                    left -= Time.UnscaledDelta;
                }
                yield return null;
            }
            // Running out of time takes the same path as pressing the decline button.
            Bypass();
        }

        private IEnumerator EnableRejectAfter(float delay)
        {
            PanelData.noThanksSelector.CurrentBooleanState = false;
            yield return Wait.RealSeconds(delay);
            PanelData.noThanksSelector.CurrentBooleanState = true;
        }

        private void Continue()
        {
            gameManager.CloseContinue();
            // ContinueData is still there after the close, as Release does not clear it. A null
            // callback means that the press only closes the panel.
            ContinueData.Continue?.Invoke();
        }

        private void Skip()
        {
            gameManager.CloseContinue();
            ContinueData.Skip?.Invoke(SkipType.Default);
        }

        // The panel stays, for another choice should the purchase fail.
        private void SkipIap() => ContinueData.Skip?.Invoke(SkipType.Iap);

        private void Bypass()
        {
            gameManager.CloseContinue();
            ContinueData.Bypass();
        }

        private void Share() => gameManager.ContinueShare();
    }
}
