namespace Template;

public partial class LoginUi
{
    /// <summary>An element that comes and goes by sampling its show animation forwards and backwards.</summary>
    public interface IAnimatedElement
    {
        /// <summary>The animation whose default clip shows the element: its start is hidden and its end shown.</summary>
        ClipPlayer? Animation { get; }

        float AnimationDuration { get; }

        /// <summary>
        /// The seconds to advance this frame. A frame at least as long as the whole motion advances nothing, so that
        /// the hitch of a loading frame does not skip the motion.
        /// </summary>
        float DeltaTime => Time.UnscaledDelta < AnimationDuration ? Time.UnscaledDelta : 0;
    }
}
