/*
 * Mutes each audio category in turn and checks that the gain of its mixer group falls from 1 to 0.
 */
using Authoring;

namespace Template.Tests;

public sealed class MasterMixerTests : FrameworkTest
{
    [Fact]
    public void Each_category_mutes_its_own_group_of_the_authored_mixer()
    {
        TestCatalogue.Register();
        var audio = Boot<AudioManager>();

        foreach (var category in Enum.GetValues<AudioManager.AudioCategory>())
        {
            var group = audio.GetMasterMixerGroup(category);
            // Earlier categories stay muted, so a group shared by two would already read 0 here.
            Assert.Equal(1, group.Gain);
            AudioManager.SetCategoryMuted(category, "Advert", true);
            Assert.Equal(0, group.Gain);
        }
    }
}
