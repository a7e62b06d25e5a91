namespace Orvane.EngineWrapper;

/// <summary>The base of components whose authored fields carry marks on how blueprints are to store them.</summary>
public class ExtendedSerialisationBehaviour : EngineBehaviour
{
    /// <summary>Says whether a value may refer to blueprints.</summary>
    public interface ISerialisationControl
    {
        bool AllowBlueprintReferences { get; }
    }

    /// <summary>Marks an authored field that needs extended serialisation.</summary>
    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
    public class ExtendedAttribute : Attribute;

    /// <summary>Marks a field that a blueprint leaves alone.</summary>
    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
    public sealed class IgnoreBlueprintSerialisationAttribute : ExtendedAttribute;

    /// <summary>Marks a field that a blueprint stores as null.</summary>
    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
    public sealed class NullBlueprintSerialisationAttribute : ExtendedAttribute;
}
