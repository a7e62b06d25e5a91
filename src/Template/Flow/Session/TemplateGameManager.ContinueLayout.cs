namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>The arrangements of the continue screen.</summary>
    public enum ContinueLayout
    {
        Layout01,
        Layout02,
    }
}
