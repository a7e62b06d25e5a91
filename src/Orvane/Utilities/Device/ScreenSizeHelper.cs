namespace Orvane.Helper;

/// <summary>Converts between pixels and inches, with a plausible density where the device reports none.</summary>
public static class ScreenSizeHelper
{
    /// <summary>The diagonal in inches that a screen of unknown density is taken to have.</summary>
    public const float DefaultScreenSize = 5.5f;

    /// <summary>The common shapes of landscape screens.</summary>
    public enum AspectRatio
    {
        Unlisted,
        FourByThree,
        SixteenByNine,
        SixteenByTen,
    }

    public static Vector2 ScreenResolution => Screen.Size;
    public static float ScreenDpi => Screen.Dpi >= 1 ? Screen.Dpi : Screen.Size.Length() / DefaultScreenSize;
    public static float PhysicalScreenSizeInInches => ConvertPixelsToInches(Screen.Size.Length());

    /// <summary>The class of the screen's shape; every portrait screen is unlisted.</summary>
    // The bounds of 16:9 and the lower bound of 16:10 are compared in double precision, the others in single.
    public static AspectRatio CurrentAspectRatio =>
        (Screen.Size.Y / Screen.Size.X) switch
        {
            > 0.74f and < 0.76f => AspectRatio.FourByThree,
            var ratio when (double)ratio is > 0.5525 and < 0.5725 => AspectRatio.SixteenByNine,
            var ratio when (double)ratio > 0.615 && ratio < 0.635f => AspectRatio.SixteenByTen,
            _ => AspectRatio.Unlisted,
        };

    public static float ConvertPixelsToInches(float pixels) => pixels / ScreenDpi;

    public static Vector2 ConvertPixelsToInches(Vector2 pixels) => pixels / ScreenDpi;

    public static float ConvertInchesToPixels(float inches) => inches * ScreenDpi;

    public static Vector2 ConvertInchesToPixels(Vector2 inches) => inches * ScreenDpi;
}
