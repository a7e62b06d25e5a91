/*
 * Checks that receipts given to server validation are dealt with one at a time, each by the
 * validators in the order of their registration. The validators only log the question and queue
 * its completion callback, so the test itself decides when and how each one is answered.
 */
using static Template.TemplateIapManager;
using Result = Template.TemplateIapManager.IServerValidation.Result;

namespace Template.Tests;

public sealed class ReceiptValidationTests : TemplateTest
{
    private readonly List<string> log = [];
    private readonly Queue<Action<Result, string?>> questions = [];

    public ReceiptValidationTests()
    {
        Launch();
        Services.IapManager.InitialiseServerValidation();
        Services.IapManager.RegisterServerValidation(new Validator("A", this));
        Services.IapManager.RegisterServerValidation(new Validator("B", this));
    }

    /// <summary>
    /// In the third row A succeeds and B asks for a retry; the answer true puts the question to B
    /// again but not to A. Without a retry callback, a retry verdict ends like a failure.
    /// </summary>
    [Theory]
    [InlineData(new[] { Result.Success, Result.Success }, null, "A one, B one, valid, done")]
    [InlineData(new[] { Result.Failure }, null, "A one, no luck")]
    [InlineData(new[] { Result.Success, Result.Retry, Result.Success }, true, "A one, B one, B one, valid, done")]
    [InlineData(new[] { Result.Retry }, false, "A one, User cancelled")]
    [InlineData(new[] { Result.Retry }, null, "A one, no luck")]
    public void However_a_receipt_fares_the_next_then_has_its_turn(Result[] verdicts, bool? retry, string expected)
    {
        foreach (var product in (string[])["one", "two"])
            Services.IapManager.ServerValidateReceipt(
                new Receipt(product),
                () => log.Add("valid"),
                () => log.Add("done"),
                error => log.Add(error!),
                retry is { } again ? answer => answer(again) : null
            );
        // Each verdict makes the manager ask its next question before the call returns, so the
        // queue is filled again in time for the next turn.
        foreach (var verdict in verdicts)
            questions.Dequeue()(verdict, "no luck");

        // "A two" comes last in every row: the second receipt waits until the first has ended,
        // whether well or badly.
        Assert.Equal(expected + ", A two", string.Join(", ", log));
    }

    private sealed class Validator(string name, ReceiptValidationTests test) : IServerValidation
    {
        public void Validate(Receipt receipt, Action<Result, string?> onComplete)
        {
            test.log.Add($"{name} {receipt.ProductId}");
            test.questions.Enqueue(onComplete);
        }
    }
}
