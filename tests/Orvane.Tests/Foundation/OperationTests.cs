/*
 * Checks that an asynchronous operation passes each outcome (completion, failure, exception,
 * cancellation) to the matching callback. The cases cover operations with no callbacks, operations
 * built from another one, and a callback that itself throws. Callbacks write to Diary, so the
 * joined text shows both what ran and in which order.
 */
using Orvane.Error;

namespace Orvane.Tests.Foundation;

// An engine test, so that any fault reported along the way fails it.
public sealed class OperationTests : EngineTest
{
    [Fact]
    public void An_operation_without_callbacks_ignores_every_outcome()
    {
        // A default value runs no constructor, so its callbacks are all unset, and each outcome
        // must cope with that.
        default(DefaultAsynchronousOperation).OnComplete();
        default(DefaultAsynchronousOperation).OnException(new TimeoutException());
        default(DefaultAsynchronousOperation).OnCancel();
        default(DefaultAsynchronousOperation).OnFailed(new ExceptionError(new TimeoutException()));
        default(DefaultAsynchronousOperation<int>).OnComplete(1);
        default(DefaultAsynchronousOperation<int>).OnException(new TimeoutException());
        default(DefaultAsynchronousOperation<int>).OnFailed(new LogError("Category", "message"));
        Assert.Equal("", Diary.Take());
    }

    [Fact]
    public void An_operation_made_from_another_forwards_each_outcome_in_subscription_order()
    {
        var inner = new DefaultAsynchronousOperation(
            () => Diary.Note("complete"),
            error => Diary.Note($"failed {error}"),
            exception => Diary.Note($"exception {exception.Message}"),
            () => Diary.Note("cancel")
        );
        // Added before outer is built from inner, so that outer has both completion callbacks to
        // forward, "complete" first.
        inner.completionAction += () => Diary.Note("then");
        var outer = new DefaultAsynchronousOperation(inner);

        outer.OnComplete();
        // The error is formatted as its message alone: "lost", without the category.
        outer.OnFailed(new LogError("Category", "lost"));
        outer.OnException(new TimeoutException("late"));
        outer.OnCancel();
        Assert.Equal("complete, then, failed lost, exception late, cancel", Diary.Take());

        // The typed operation takes its completion from the value callback and the other outcomes
        // from inner. Completing with 7 therefore notes "7" but neither "complete" nor "then".
        var typed = new DefaultAsynchronousOperation<int>(
            new DefaultAsynchronousOperation<int>(value => Diary.Note($"{value}"), inner)
        );
        typed.OnComplete(7);
        typed.OnCancel();
        Assert.Equal("7, cancel", Diary.Take());
    }

    [Fact]
    public void An_exception_thrown_by_the_exception_callback_reaches_the_caller() =>
        Assert.Throws<TimeoutException>(() =>
            new DefaultAsynchronousOperation(null, onException: exception => throw exception).OnException(
                new TimeoutException()
            )
        );
}
