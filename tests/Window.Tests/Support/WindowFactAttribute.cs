namespace WindowTests;

/// <summary>A test that opens a real window. It is skipped where there is no display, except in CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualScreen.ReasonToSkip;
}

/// <summary>A table of tests that open a real window, skipped like a <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualScreen.ReasonToSkip;
}

/// <summary>A table of window tests that each mount a <see cref="SmallDisk"/>, skipped where that is not allowed.</summary>
public sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute() => Skip = VirtualScreen.ReasonToSkip ?? SmallDisk.ReasonToSkip;
}

/// <summary>A window test that runs a Windows program under Wine, skipped where Wine is not installed.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute() =>
        Skip =
            VirtualScreen.ReasonToSkip
            ?? (Programs.AreRequired || Programs.IsInstalled("wine") ? null : "Wine is not installed.");
}
