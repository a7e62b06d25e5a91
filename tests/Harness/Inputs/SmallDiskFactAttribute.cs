namespace Harness;

/// <summary>A test that mounts a <see cref="SmallDisk"/>, skipped where that is not allowed.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.ReasonToSkip;
}
