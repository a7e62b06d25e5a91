namespace Template;

public partial class LoginUi
{
    /// <summary>A line of text that comes and goes on its own.</summary>
    public sealed class Notice : Element, IAnimatedElement
    {
        [Authored]
        public RichText? text;

        [Authored]
        public ClipPlayer? animation;

        [Authored]
        public float animationDuration = 0.3f;

        public ClipPlayer? Animation => animation;
        public float AnimationDuration => animationDuration;

        public void SetText(string message, IReadOnlyDictionary<string, string>? substitutionMap = null) =>
            text?.Text = Localise(message, substitutionMap);
    }
}
