/*
 * Checks the services that read the device or act through it: locale, haptics, screen measures,
 * configuration, trusted time, mail and sharing. A test typically sets up the simulated device
 * through Host or Phone, calls a helper, and then compares the answer or what the device recorded,
 * such as the last vibration pattern, the opened links or the last share request.
 */
using Orvane.Timing;

namespace Orvane.Tests;

public sealed class DeviceServiceTests : EngineTest
{
    [Theory]
    [InlineData("pt-BR", "pt-BR", "pt-BR", false)]
    [InlineData("zh-Hans-CN", "zh-CN", "zh-CN", false)]
    [InlineData("nb-no", "nb-NO", "nb-NO", true)]
    [InlineData("en-GB", "en-GB", "en-GB", true)]
    [InlineData("de", "de-", "en-US", false)]
    [InlineData("", "en-US", "en-US", false)]
    public void The_locale_follows_the_device_until_a_language_is_chosen(
        string device,
        string code,
        string culture,
        bool gdpr
    )
    {
        // The code keeps language and region but drops a script, so zh-Hans-CN becomes zh-CN. A
        // bare de has no region and yields de-, for which the culture falls back to en-US.
        Host.Profile = new() { Locale = device };
        Assert.Equal((code, culture, gdpr), (Locale.LanguageCode, Locale.CultureInfo.Name, Locale.GdprRegion));

        Locale.Language = "fr";
        Restart();
        // The chosen language survives the restart and replaces just the first two letters. The
        // device's region stays, so pt-BR becomes fr-BR.
        Assert.Equal("fr" + code[2..], Locale.LanguageCode);
    }

    [Fact]
    public void Haptics_play_only_while_switched_on_and_available()
    {
        var motor = (LocalVibrator)Phone.Vibrator;
        HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Heavy);
        Assert.Equal([0, 25], motor.LastPattern);
        HapticFeedback.NotificationVibrate(HapticFeedback.NotificationType.Error);
        Assert.Equal([0, 35, 165, 35], motor.LastPattern);

        // Neither of the next two calls may reach the motor, so its count stays at 2. The
        // undefined style 9 raises nothing while the motor is unavailable.
        HapticFeedback.enabled = false;
        HapticFeedback.SelectionVibrate();
        (HapticFeedback.enabled, motor.IsAvailable) = (true, false);
        HapticFeedback.ImpactVibrate((HapticFeedback.ImpactStyle)9);
        Assert.Equal(2, motor.Count);
    }

    [Theory]
    [InlineData(480, 4.59, 4.59, false)]
    [InlineData(300, 7.34, 7.34, true)]
    [InlineData(0, 0, 5.5, false)]
    public void The_screen_is_measured_by_its_density(float dpi, double reported, double plausible, bool tablet)
    {
        (Host.Size, Host.Profile) = (new(1080, 1920), new() { Dpi = dpi });

        // The diagonal of 1080 by 1920 is about 2203 pixels, which makes 4.59 inches at 480 dpi
        // and 7.34 at 300. With a density of 0 the first helper reports 0 and the second answers
        // 5.5.
        Assert.Equal(reported, DeviceHelper.PhysicalScreenSize, 2);
        Assert.Equal(plausible, ScreenSizeHelper.PhysicalScreenSizeInInches, 2);
        Assert.Equal(tablet, DeviceHelper.Data["Tablet"]);
    }

    [Fact]
    public void A_missing_application_configuration_is_refused_on_every_access_until_it_is_there()
    {
        // The second round shows that a failed load leaves the next access failing in the same
        // way, not returning a half-made configuration.
        for (var attempt = 0; attempt < 2; attempt++)
            Assert.Equal(
                "Failed to load application-configuration 'Configuration/AppConfig'.",
                Assert.Throws<MissingComponentException>(() => ApplicationHelper.CurrentBranch).Message
            );

        Resources.Register(ApplicationHelper.ConfigurationName, () => new ApplicationConfiguration { branch = "main" });
        Assert.Equal("main", ApplicationHelper.CurrentBranch);
    }

    [Theory]
    [InlineData(2048, 1536, ScreenSizeHelper.AspectRatio.FourByThree)]
    [InlineData(1920, 1080, ScreenSizeHelper.AspectRatio.SixteenByNine)]
    [InlineData(1920, 1200, ScreenSizeHelper.AspectRatio.SixteenByTen)]
    [InlineData(1080, 1920, ScreenSizeHelper.AspectRatio.Unlisted)]
    // At a bound, a single-precision ratio is compared with the bound in double precision, except for the upper
    // bound of 16:10: 0.5525, 0.5725 and 0.615 fall inside, 0.635 outside.
    [InlineData(4000, 2210, ScreenSizeHelper.AspectRatio.SixteenByNine)]
    [InlineData(4000, 2290, ScreenSizeHelper.AspectRatio.SixteenByNine)]
    [InlineData(4000, 2460, ScreenSizeHelper.AspectRatio.SixteenByTen)]
    [InlineData(4000, 2540, ScreenSizeHelper.AspectRatio.Unlisted)]
    public void The_aspect_ratio_is_named_only_for_a_landscape_screen(
        int width,
        int height,
        ScreenSizeHelper.AspectRatio ratio
    )
    {
        // The ratio is height over width: 2048 by 1536 gives 0.75, while the portrait 1080 by 1920
        // gives about 1.78 and has no name.
        Host.Size = new(width, height);
        Assert.Equal(ratio, ScreenSizeHelper.CurrentAspectRatio);
    }

    [Fact]
    public void Trusted_time_takes_a_later_sample_only_when_it_beats_the_best_by_more_than_the_drift_since()
    {
        // A sample's time is the remote time plus half its round trip: 1000 and 2 seconds give
        // 1001, while a round trip of 40 seconds is refused. The 4-second sample is worse than the
        // best, so the clock just runs on to 1005. An hour later an equal round trip still changes
        // nothing, 1005 + 3600 + 2 = 4607, but one of 1 second wins and gives 5000.5.
        var clock = new TrustedTime();
        Assert.Null(Sample(roundTrip: 40, remote: 500));
        Assert.Equal(1001, Sample(roundTrip: 2, remote: 1000));
        Assert.Equal(1005, Sample(roundTrip: 4, remote: 2000));
        Host.Advance(TimeSpan.FromHours(1));
        Assert.Equal(4607, Sample(roundTrip: 2, remote: 5000));
        Assert.Equal(5000.5, Sample(roundTrip: 1, remote: 5000));

        double? Sample(int roundTrip, double remote)
        {
            var request = clock.StartAcquisition();
            Host.Advance(TimeSpan.FromSeconds(roundTrip));
            request.Complete(remote);
            return clock.TryGetRealTime(out var now) ? now : null;
        }
    }

    [Theory]
    [InlineData(" help@example.org ", "mailto:help@example.org?subject=a%20b&body=c%26d")]
    [InlineData("a?bcc=spy@example.org", "mailto:a%3Fbcc%3Dspy@example.org?subject=a%20b&body=c%26d")]
    [InlineData("a@example.org?bcc=spy", null)]
    [InlineData("@example.org", null)]
    [InlineData("help@example.", null)]
    [InlineData("example.org", null)]
    [InlineData(null, null)]
    public void Mail_opens_only_for_a_sound_address_which_cannot_add_headers(string? address, string? link)
    {
        // Blanks around the address are trimmed. A question mark before the at sign is escaped and
        // stays part of the address; after it, the address is refused and no link is opened.
        Assert.Equal(link is not null, EmailHelper.SendEmail(address, "a b", "c&d"));
        Assert.Equal(link, Host.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
    }

    [Theory]
    [InlineData("https://example.org/", "https://example.org/")]
    [InlineData("", "/my%20shot.png")]
    public void Sharing_attaches_the_link_or_else_the_files(string url, string attached)
    {
        SocialSharingHelper.Share("body", "subject", false, null, url, [Path.Combine(DataFolder, "my shot.png")]);

        // The file is passed in both cases, yet a single attachment is expected, because a link
        // displaces it. Only the end is compared, since a file's address begins with the test's
        // own data folder.
        Assert.EndsWith(attached, Assert.Single(((LocalShareSheet)Phone.ShareSheet).LastRequest!.Attachments));
    }
}
