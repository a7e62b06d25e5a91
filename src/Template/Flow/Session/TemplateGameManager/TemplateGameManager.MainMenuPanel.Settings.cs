/*
 * Runs the settings sheet of the main menu and keeps its switches in step with the game manager.
 * SetupSettings wires the buttons once for a new panel, and ShowSettings resets the sheet at each
 * load. OpenSettings takes a pause and OnSettingsClosed gives it back, with settingsOpen pairing
 * the two. The close button only starts the backward animation, and the pause ends when that
 * reaches its start.
 */
using static Template.UiDataStorageNodeSelectorNavigationBarBitmask;

namespace Template;

public abstract partial class TemplateGameManager
{
    // The settings sheet, which holds a menu pause while it is open.
    public sealed partial class MainMenuPanel
    {
        /// <summary>
        /// True exactly while this sheet holds its pause, so it must change together with the
        /// PauseGame calls.
        /// </summary>
        private bool settingsOpen;

        public void EnableMusicButton(bool enable) => PanelData.musicButton.pressEnabled.Value = enable;

        /// <summary>
        /// Adds handlers that are not removed here, lambdas among them, so a second call on the
        /// same panel would make each press act twice: a toggle would flip and flip back.
        /// </summary>
        private void SetupSettings()
        {
            if (GameSettings.showSettings)
                PanelData.navigationButtonMask.SetState(ButtonId.Settings);
            Offer(SettingsAvailability.Sound, GameSettings.enableSound);
            Offer(SettingsAvailability.Music, GameSettings.enableMusic);
            Offer(SettingsAvailability.Haptic, HapticFeedback.Available);
            Offer(SettingsAvailability.Name, GameSettings.showPlayerName);

            var sheet = PanelData.settingsMenuAnimate;
            sheet.reachedStartOfPlaybackEvent += OnSettingsClosed;
            PanelData.settingsButton.pressedAction += OpenSettings;
            PanelData.settingsCloseButton.pressedUpAction += () =>
                sheet.AnimateState = UiDataStorageNodeAnimate.State.Backward;

            Toggles(PanelData.soundButton, () => gameManager.SoundEnabled ^= true);
            Toggles(PanelData.musicButton, () => gameManager.MusicEnabled ^= true);
            Toggles(PanelData.hapticButton, () => gameManager.HapticEnabled ^= true);
            PanelData.nameButton.pressedAction += () =>
                gameManager.KeyboardManager.OpenKeyboard(gameManager.PlayerName, Rename);

            void Offer(SettingsAvailability entry, bool offered)
            {
                if (offered)
                    PanelData.settingsAvailability.SetState(entry);
            }

            // The combined delegate runs in order: the setting flips first, then the switches are
            // redrawn from the new value.
            void Toggles(UiDataStorageNodeButton button, Action toggle) =>
                button.pressedAction += toggle + ShowSettingValues;

            void Rename(string name)
            {
                gameManager.PlayerName = name;
                // Reads the name back from the game manager, so the label shows what was kept, not
                // what was typed.
                ShowSettingValues();
            }
        }

        private void ShowSettings()
        {
            DismissSettings();
            PanelData.settingsMenuSelector.CurrentBooleanState = false;
            EnableMusicButton(gameManager.SoundEnabled);
            ShowSettingValues();
        }

        private void ShowSettingValues()
        {
            PanelData.soundEnabledSelector.CurrentBooleanState = gameManager.SoundEnabled;
            // Music shows as off while sound is off, but its own setting is untouched: with
            // MusicEnabled true, turning sound off and on again brings the switch back by itself.
            PanelData.musicEnabledSelector.CurrentBooleanState = gameManager.MusicEnabled && gameManager.SoundEnabled;
            PanelData.hapticEnabledSelector.CurrentBooleanState = gameManager.HapticEnabled;
            PanelData.nameText.text.Value = gameManager.PlayerName;
        }

        private void OpenSettings()
        {
            // A second press while open would take another pause, and the single close would
            // release just one.
            if (settingsOpen)
                return;

            gameManager.PauseGame(true);
            PanelData.settingsMenuSelector.CurrentBooleanState = settingsOpen = true;
            PanelData.settingsMenuAnimate.AnimateState = UiDataStorageNodeAnimate.State.Forward;
        }

        private void DismissSettings()
        {
            // Ends the sheet at once, without playing it backward, by way of the same event that
            // leads to OnSettingsClosed and releases the pause.
            if (settingsOpen)
                PanelData.settingsMenuAnimate.ReachedStartOfPlayback();
        }

        private void OnSettingsClosed()
        {
            // A press beside a sheet that is shut plays it backward too, and must not release another's pause.
            if (!settingsOpen)
                return;

            gameManager.PauseGame(false);
            PanelData.settingsMenuSelector.CurrentBooleanState = settingsOpen = false;
        }
    }
}
