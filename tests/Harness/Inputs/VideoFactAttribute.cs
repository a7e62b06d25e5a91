namespace Harness;

/// <summary>A test that decodes video. It is skipped where ffmpeg is missing, except in CI.</summary>
public sealed class VideoFactAttribute : FactAttribute
{
    public VideoFactAttribute() => Skip = TestVideo.ReasonToSkip;
}

/// <summary>A table of tests that decode video, skipped like a <see cref="VideoFactAttribute"/>.</summary>
public sealed class VideoTheoryAttribute : TheoryAttribute
{
    public VideoTheoryAttribute() => Skip = TestVideo.ReasonToSkip;
}
