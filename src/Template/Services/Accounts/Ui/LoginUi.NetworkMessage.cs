namespace Template;

public partial class LoginUi
{
    /// <summary>A message with one button, which closes it.</summary>
    public class NetworkMessage : Message, IAnimatedElement
    {
        [Authored]
        public ClipPlayer? animation;

        [Authored]
        public float animationDuration = 0.2f;

        public ClipPlayer? Animation => animation;
        public float AnimationDuration => animationDuration;
    }
}
