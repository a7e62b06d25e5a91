namespace Orvane;

/// <summary>The per-frame passes.</summary>
public enum UpdateType
{
    /// <summary>Once a frame.</summary>
    Update,

    /// <summary>Once a frame, after all that runs in <see cref="Update"/>.</summary>
    LateUpdate,

    /// <summary>Once every fixed step.</summary>
    FixedUpdate,
}
