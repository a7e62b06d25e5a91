/*
 * Launches under a given device locale and looks for the translated word in the interstitial
 * sheet, where Italian falls back to English.
 */
namespace Game.Tests;

public sealed class PublisherWordsTests : GameTest
{
    [Theory]
    [InlineData("de-DE", "Weiter")]
    [InlineData("it-IT", "Continue")]
    public void The_publisher_s_sheets_speak_the_device_s_language_or_else_english(string locale, string continues)
    {
        // Set before the restart, so that the launch already meets the new locale.
        Host.Profile = Host.Profile with { Locale = locale };
        Restart();
        Launch();

        var sheet = Resources.Load<SceneObject>(VessikResources.Interstitial)!;
        Assert.Contains(
            continues,
            sheet.FindAllInChildren<TextGraphic>(includeInactive: true).Select(text => text.Text)
        );
    }
}
