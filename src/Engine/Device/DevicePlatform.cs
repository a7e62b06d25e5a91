namespace Engine.Device;

/// <summary>The phone systems that the code above the engine tells apart.</summary>
public enum DevicePlatform
{
    Android,
    Ios,
}
