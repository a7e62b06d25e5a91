namespace Engine.Rendering;

/// <summary>What pieces must have in common to be drawn together.</summary>
/// <param name="Look">Their materials, colour aside.</param>
/// <param name="Cell">The square of ground that they stand on, so that a change or a view touches few batches.</param>
/// <param name="Layer">Their layer.</param>
/// <param name="CastsShadows">Whether they cast shadows.</param>
/// <param name="IsRestless">Whether they moved lately; such pieces are kept from making the still ones rebuild.</param>
internal readonly record struct BatchKey(Look Look, Int2 Cell, int Layer, bool CastsShadows, bool IsRestless);
