/*
 * Evaluates a position and a tangent along a path of cubic pieces. The constructor sorts the nodes
 * by time, and nothing changes them afterwards. A query by time alone picks a pair of neighbours
 * with FindNodesForNormalisedTime, rescales the time to that pair and evaluates the piece between
 * them. The overloads that take nodes skip the search, so a caller can reuse a pair.
 */
namespace Orvane;

/// <summary>A cubic path through nodes at normalised times. Beyond its ends it follows the outermost two.</summary>
public sealed class HermiteSpline3
{
    private readonly Node[] nodesSortedByTime;

    public HermiteSpline3(IEnumerable<Node> nodes)
    {
        // Copied once, since the nodes are walked several times below and the sequence may not
        // allow that.
        Node[] given = [.. nodes];
        if (given.Length < 2)
            throw new ArgumentException("A spline needs at least two nodes.", nameof(nodes));

        Length = given.Zip(given.Skip(1), (from, to) => Vector3.Distance(from.Value, to.Value)).Sum();
        nodesSortedByTime = [.. given.Order(default(NodeComparerByNormalisedTime))];
    }

    /// <summary>The straight distances between the nodes, summed in the order that they were given.</summary>
    public float Length { get; }

    public IEnumerator<Node> GetEnumerator() => nodesSortedByTime.AsEnumerable().GetEnumerator();

    /// <summary>The first node at or after a time, or else the last.</summary>
    public int FindNodeIndex(float normalisedTime)
    {
        // The comparer looks at the time alone, so the probe needs no value or gradient. A miss
        // gives the complement of the next later node's index, which past the last node is the
        // array's length and so has to be capped.
        var found = nodesSortedByTime
            .AsSpan()
            .BinarySearch(new Node(default, default, normalisedTime), default(NodeComparerByNormalisedTime));
        return found >= 0 ? found : Math.Min(~found, nodesSortedByTime.Length - 1);
    }

    public void FindNodesForNormalisedTime(float normalisedTime, out Node node1, out Node node2)
    {
        // This is the index of the pair's second node, hence at least 1. With nodes at 0, 0.5 and
        // 1, a time of 0.25 misses and gives 1, and 0.5 hits 1, so both use the first pair.
        var index = normalisedTime switch
        {
            <= 0 => 1,
            >= 1 => nodesSortedByTime.Length - 1,
            _ => Math.Max(FindNodeIndex(normalisedTime), 1),
        };
        (node1, node2) = (nodesSortedByTime[index - 1], nodesSortedByTime[index]);
    }

    /// <summary>
    /// The result is not clamped: between nodes at 0.25 and 0.75, a time of 0.5 gives 0.5 and a
    /// time of 1 gives 1.5. The nodes must differ in time, or the division by zero gives infinity
    /// or NaN without an exception.
    /// </summary>
    public float CalculateRenormalisedTime(float normalisedTime, Node node1, Node node2) =>
        (normalisedTime - node1.NormalisedTime) / (node2.NormalisedTime - node1.NormalisedTime);

    public Vector3 CalculateValue(float normalisedTime)
    {
        CalculateValueAndGradient(normalisedTime, out var value, out _);
        return value;
    }

    public Vector3 CalculateGradient(float normalisedTime)
    {
        CalculateValueAndGradient(normalisedTime, out _, out var gradient);
        return gradient;
    }

    public void CalculateValueAndGradient(float normalisedTime, out Vector3 value, out Vector3 gradient)
    {
        FindNodesForNormalisedTime(normalisedTime, out var node1, out var node2);
        CalculateValueAndGradient(normalisedTime, node1, node2, out value, out gradient);
    }

    /// <summary>
    /// The gradients go in unscaled, so they count per span between the two nodes, not per unit of
    /// the whole path's time.
    /// </summary>
    public Vector3 CalculateValue(float normalisedTime, Node node1, Node node2) =>
        SplineHelper.Hermite.CalculateValue(
            node1.Value,
            node1.Gradient,
            node2.Value,
            node2.Gradient,
            CalculateRenormalisedTime(normalisedTime, node1, node2)
        );

    public Vector3 CalculateGradient(float normalisedTime, Node node1, Node node2) =>
        Vector3.LerpClamped(node1.Gradient, node2.Gradient, CalculateRenormalisedTime(normalisedTime, node1, node2));

    public void CalculateValueAndGradient(
        float normalisedTime,
        Node node1,
        Node node2,
        out Vector3 value,
        out Vector3 gradient
    ) =>
        (value, gradient) = (
            CalculateValue(normalisedTime, node1, node2),
            CalculateGradient(normalisedTime, node1, node2)
        );

    /// <summary>A point that the path passes, and its tangent there.</summary>
    public readonly record struct Node(Vector3 Value, Vector3 Gradient, float NormalisedTime);

    private readonly struct NodeComparerByNormalisedTime : IComparer<Node>
    {
        public int Compare(Node x, Node y) => x.NormalisedTime.CompareTo(y.NormalisedTime);
    }
}
