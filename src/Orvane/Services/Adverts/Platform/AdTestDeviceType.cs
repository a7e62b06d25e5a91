namespace Orvane.Utilities.Adverts;

/// <summary>The network to whose list of test devices a device is added.</summary>
public enum AdTestDeviceType
{
    AdMob,
    Facebook,
}
