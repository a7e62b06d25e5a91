/*
 * Checks how the login manager watches requests sent through its channels and passes on the first
 * reading of the server clock. The constructor boots without a login, so the clock stays unread
 * until a test calls Login, and it records each connection event in one list.
 */
namespace Template.Tests;

public sealed class ConnectionTests : AccountTest
{
    private readonly List<bool> states = [];

    public ConnectionTests()
    {
        Start(deviceId: null);
        Accounts.ConnectionStateHasChanged += states.Add;
    }

    [Fact]
    public void A_request_that_runs_too_long_reports_a_lost_connection_every_frame_until_it_ends()
    {
        Accounts.Login("device-1");
        var request = Accounts.OpenChannel().Send();
        // The limit lies between the two checks: nothing is lost after 29 seconds, but it is after
        // 31.
        StepSeconds(29);
        Assert.Equal([true], states);

        StepSeconds(2);
        Step(3);
        // Counted before the request ends, leaving out the first true; afterwards three more
        // frames add just one true.
        var lost = states.Count - 1;
        request.Dispose();
        Step(3);

        Assert.True(lost > 3);
        Assert.Equal([true, .. Enumerable.Repeat(false, lost), true], states);
    }

    [Fact]
    public void Frames_while_parts_of_the_back_end_run_requests_allocate_nothing()
    {
        Accounts.Login("device-1");
        using var request = Accounts.OpenChannel().Send();
        Accounts.OpenChannel();
        // A second of running first keeps one-time allocations out of the measurement.
        StepSeconds(1);

        Assert.Equal(0, AllocatedBy(() => StepSeconds(1)));
        Assert.Equal([true], states);
    }

    [Fact]
    public void A_request_begun_before_the_server_clock_was_read_counts_from_the_reading()
    {
        var request = Accounts.OpenChannel().Send();
        // These 60 seconds exceed the limit but do not count, since timing starts at the login's
        // clock reading.
        StepSeconds(60);
        Accounts.Login("device-1");

        StepSeconds(29);
        Assert.DoesNotContain(false, states);
        StepSeconds(2);
        Assert.Contains(false, states);

        request.Dispose();
        Assert.Equal("Already disposed", Assert.Throws<InvalidOperationException>(request.Dispose).Message);
    }

    [Fact]
    public void A_part_hears_of_the_reading_when_it_comes_or_at_once_when_it_came_before()
    {
        var early = Accounts.OpenChannel();
        Assert.Empty(early.Heard);

        Accounts.Login("device-1");
        var late = Accounts.OpenChannel();
        late.Dispose();
        // A second reading must not be announced again: the early channel still has a single
        // entry.
        Accounts.ReadServerClock(ScriptedLoginManager.ServerStartSeconds + 50);

        Assert.Equal(["synchronised"], early.Heard);
        Assert.Equal(["synchronised"], late.Heard);
    }
}
