using Xunit.Abstractions;

namespace Harness;

/// <summary>What a child process sends back for a test case: one result for each test that the case ran.</summary>
internal sealed record ChildReply(IReadOnlyList<ChildResult> Results)
{
    /// <summary>The reply for a case whose child was lost: one failed test, which says why.</summary>
    public static ChildReply Lost(string displayName, decimal seconds, string why) =>
        new([new(displayName, seconds, "", null, new(["Harness.LostChildProcess"], [why], [""], [-1]))]);
}

/// <summary>The outcome of one test: failed when it has a failure, skipped when it has a reason, or else passed.</summary>
internal sealed record ChildResult(
    string DisplayName,
    decimal Seconds,
    string Output,
    string? SkipReason,
    ChildFailure? Failure
);

/// <summary>An exception and those within it, flattened as xUnit reports them.</summary>
internal sealed record ChildFailure(
    string?[] ExceptionTypes,
    string[] Messages,
    string?[] StackTraces,
    int[] ExceptionParentIndices
)
{
    public static ChildFailure Of(IFailureInformation failure) =>
        new(failure.ExceptionTypes, failure.Messages, failure.StackTraces, failure.ExceptionParentIndices);
}
