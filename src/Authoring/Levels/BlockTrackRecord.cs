namespace Authoring;

/// <summary>A stored track and the blocks on it; a node's exits lead to the neighbouring nodes of its track.</summary>
public sealed record BlockTrackRecord
{
    public Int2[] Nodes { get; set; } = [];

    public Int2[] Blocks { get; set; } = [];
}
