namespace Template;

public abstract partial class BaseTemplateInitialiser
{
    /// <summary>The segment that the player belongs to.</summary>
    public virtual string Segment => "default";
}
