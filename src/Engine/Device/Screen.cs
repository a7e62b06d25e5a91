namespace Engine.Device;

/// <summary>The area that the game draws in, in pixels from its bottom-left corner.</summary>
public static class Screen
{
    private const float PhoneDiagonalInches = 5.5f;

    public static int Width => App.Host.Display.Size.X;
    public static int Height => App.Host.Display.Size.Y;
    public static Vector2 Size => new(Width, Height);
    public static bool IsLandscape => Width > Height;
    public static Rect Rect => new(Vector2.Zero, Size);

    public static ScreenOrientation Orientation =>
        ThisDevice.Profile.Orientation ?? (IsLandscape ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait);

    public static float Dpi => ThisDevice.Profile.Dpi ?? Size.Length() / PhoneDiagonalInches;

    /// <summary>The part of the screen that no notch or system bar covers.</summary>
    public static Rect SafeArea
    {
        get
        {
            var margins = ThisDevice.Profile.UnsafeMargins;
            return Rect.FromCorners(new(margins.X, margins.Y), Size - new Vector2(margins.Z, margins.W));
        }
    }
}
