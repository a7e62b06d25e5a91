/*
 * Holds the starting numbers that CreateTuningVariables hands to the tuning variables, one field
 * for each. They are read once, when the variables are created, so a later change to a field
 * doesn't reach its variable.
 */
namespace Template;

public sealed partial class TemplateExperimentManager
{
    /// <summary>The values that the session's tuning variables start with.</summary>
    public sealed class Defaults
    {
        public int rewardScorePercentageLow = 25;
        /// <summary>
        /// A field without an initialiser, like this one, starts at 0 unless the holder of the
        /// instance fills it.
        /// </summary>
        public int rewardScorePercentageHigh;
        public int rewardScoreMinimum = 1;
        public int initialAdvertAfterGameCount = 5;
        public int advertAfterGameCount = 5;
        public int initialRewardAfterGameCount = 3;
        public int rewardAfterGameCount = 3;
        public double continueCountdownDuration;
        public double continueRejectDelay;
        public int appReviewMinimumGamePlays = 20;
        public int appReviewMinimumHighScore;
        public int appReviewMinimumLevel;
        public int notificationMinimumGamePlays = 1;
        public int notificationMinimumHighScore;
        public int notificationMinimumLevel;
        public double gameMultiplier1 = 1;
        public double gameMultiplier2 = 1;
        public double gameMultiplier3 = 1;
        public int gameLimit1 = 1;
        public int gameLimit2 = 1;
        public int gameLimit3 = 1;
        public int initialExtraLifeAtGameCount;
        public int extraLifeAtGameCount;
        /// <summary>
        /// Starts as the layout whose number is 0, so renumbering that enumeration changes this
        /// default.
        /// </summary>
        public TemplateGameManager.ContinueLayout continueLayout;
    }
}
