/*
 * Checks how command sessions are kept by type and in which order a command is processed, sent and
 * answered. The test class itself acts as the sender and as the transport's response, and it
 * answers inside the send call, so these tests step no frames. Sender, command and callbacks write
 * to one list, and its order is what the tests compare. The constructor boots the manager that
 * hands out the sessions.
 */
using Orvane.Networking;
using static Orvane.Networking.CommandSessionManager;

namespace Orvane.Tests;

public sealed class CommandSessionTests : FrameworkTest, ISessionSender, ITransportResponse
{
    private readonly List<string> news = [];
    private readonly CommandSessionManager manager;

    public CommandSessionTests() => manager = Boot<CommandSessionManager>();

    int ITransportResponse.StatusCodeValue => 200;
    string? ITransportResponse.ErrorCode => null;

    [Fact]
    public void A_command_runs_locally_then_is_sent_and_then_answered()
    {
        var session = manager.AcquireSession<CommandSession>(this)!;
        var operation = new SessionResponseOperation();
        operation.completeAction += (_, _) => news.Add("complete");
        operation.responseAction += (_, _, _) => news.Add("response");

        // The completion callback was added first, but a response is reported before the
        // completion.
        session.SendMessageReceiveResponse<Receipt>(new Spend(news), operation);

        Assert.Equal(["processed", "sent", "response", "complete"], news);
    }

    [Fact]
    public void A_command_that_cannot_be_sent_has_no_local_effect()
    {
        var session = manager.AcquireSession<CommandSession>(null)!;
        // The missing sender here and the missing operation below are both noticed before Process
        // runs, or the list would hold an entry.
        Assert.Throws<InvalidOperationException>(() => session.SendMessage(new Spend(news)));
        session.Sender = this;
        Assert.Throws<ArgumentNullException>(() => session.SendMessage(new Spend(news), null!));

        Assert.Empty(news);
    }

    [Fact]
    public void A_type_has_one_session_through_scene_changes_until_it_is_unregistered()
    {
        var first = manager.AcquireSession<CommandSession>(this)!;
        ChangeScene(next => next.AcquireManager<CommandSessionManager>());

        // Asking with a null sender returns the kept session and leaves its sender in place.
        Assert.Same(first, manager.AcquireSession<CommandSession>(null));
        Assert.True(first.IsBound && first.Sender == this);
        manager.UnregisterSession(typeof(CommandSession));
        Assert.Throws<InvalidOperationException>(() => manager.UnregisterSession(typeof(CommandSession)));
        Assert.NotSame(first, manager.AcquireSession<CommandSession>(this));
    }

    [Fact]
    public void Each_form_of_acquiring_sees_nothing_of_a_session_that_the_other_made()
    {
        Assert.NotNull(manager.AcquireSession<PlainFirst>(this));
        // A session of this type exists, but the other form made it, so both results are null and
        // no exception is thrown.
        manager.AcquireSession<PlainFirst>(this, out var session, out var accessor);
        Assert.True(session is null && accessor is null);

        manager.AcquireSession<InterfacesFirst>(this, out session, out accessor);
        Assert.Same(session, accessor);
        Assert.NotNull(session);
        Assert.Null(manager.AcquireSession<InterfacesFirst>(this));
        // This form does not take a null sender, although the one that returns the session does.
        Assert.Throws<NullReferenceException>(() => manager.AcquireSession<InterfacesFirst>(null!, out _, out _));
    }

    [Fact]
    public void A_failure_counts_as_handled_only_by_the_last_handlers_word_and_is_no_completion()
    {
        var operation = new SessionResponseOperation();
        operation.completeAction += (_, _) => news.Add("complete");
        var message = new Spend(news);
        Assert.False(operation.OnError(message, this));

        // A delegate with several handlers returns the result of the one added last: true then
        // false gives false, and a further true gives true. With no handler at all the failure
        // counts as not handled.
        operation.errorHandler += (_, _) => true;
        operation.errorHandler += (_, _) => false;
        Assert.False(operation.OnError(message, this));
        operation.errorHandler += (_, _) => true;
        Assert.True(operation.OnError(message, this));
        Assert.Empty(news);
    }

    [Fact]
    public void An_action_is_announced_before_and_after()
    {
        // The mode is turned into text on arrival, so an entry stays as it was even if the same
        // object is announced again.
        manager.Listen<CommandSession.ActionNotification>(manager, heard => news.Add($"{heard.mode}"));

        manager
            .AcquireSession<CommandSession>(this)!
            .InvokeAction(new CommandSession.ActionNotification(), () => news.Add("action"));

        Assert.Equal(["Before", "action", "After"], news);
    }

    void ISessionSender.SendMessage(ISessionMessage message) => news.Add("sent");

    void ISessionSender.SendMessage(ISessionMessage message, SessionResponseOperation operation) => news.Add("sent");

    /// <summary>
    /// Answers before it returns, which lets a test read the whole sequence right after sending.
    /// </summary>
    void ISessionSender.SendMessageReceiveResponse<TResponse>(
        ISessionMessage message,
        SessionResponseOperation operation
    )
    {
        news.Add("sent");
        operation.OnResponse(message, this, new TResponse());
    }

    private sealed class Receipt : ISessionMessageResponse;

    /// <summary>
    /// Carries both interfaces, so that the way of acquiring decides the result and not the type.
    /// </summary>
    private class PlainFirst : CommandSession, IApplicationCommandSession, ISessionAccessor
    {
        public void Close() { }
    }

    /// <summary>
    /// A type of its own, because the manager keeps one session for each type and the test has
    /// already used PlainFirst.
    /// </summary>
    private sealed class InterfacesFirst : PlainFirst;

    private sealed class Spend(List<string> news) : CommandSession.Command
    {
        public override void Process() => news.Add("processed");
    }
}
