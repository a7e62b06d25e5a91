namespace Orvane;

/// <summary>Makes the full name of a non-generic type a log category.</summary>
public interface IDebugLogType;
