namespace Building;

// A clip is a list of tracks, and a track a chain of moves from a first value:
//
//     Clip("Show", Fading(0).To(1, 0.2f), Scaling(0.6f).To(1, 0.35f, Ease.OutBack).Of("Panel"))
public static partial class Build
{
    /// <summary>A motion that plays once. Without tracks it is a state that leaves things as authored.</summary>
    public static AnimationClip Clip(string name, params IEnumerable<Track> tracks) => new(name, tracks);

    public static AnimationClip Loop(string name, params IEnumerable<Track> tracks) =>
        new(name, tracks) { Wrap = Wrap.Loop };

    /// <summary>A motion that plays forwards and backwards for ever.</summary>
    public static AnimationClip Swing(string name, params IEnumerable<Track> tracks) =>
        new(name, tracks) { Wrap = Wrap.PingPong };

    /// <summary>Plays a clip from its start whenever the object becomes active.</summary>
    public static ClipPlayer Playing(AnimationClip clip) => new() { Clip = clip };

    /// <summary>Moves an object, by offsets from where it was put.</summary>
    public static Track<Vector3> Moving(float x, float y, float z) => Animated.Position.From(new(x, y, z)).AsOffset();

    /// <summary>Moves a UI element, by offsets from where it was put.</summary>
    public static Track<Vector2> Shifting(float x, float y) => Animated.AnchoredPosition.From(new(x, y)).AsOffset();

    /// <summary>Turns an object, by degrees added to those it was given.</summary>
    public static Track<Vector3> Turning(float pitch = 0, float yaw = 0, float roll = 0) =>
        Animated.Rotation.From(new(pitch, yaw, roll)).AsOffset();

    public static Track<Vector3> Scaling(float scale) => Scaling(scale, scale, scale);

    public static Track<Vector3> Scaling(float x, float y, float z) => Animated.Scale.From(new(x, y, z));

    /// <summary>Changes the alpha of the object's <see cref="CanvasGroup"/>, which it must have.</summary>
    public static Track<float> Fading(float alpha) => Animated.GroupAlpha.From(alpha);

    /// <summary>Says whether the object's <see cref="CanvasGroup"/> takes touches; an alpha of 0 alone still does.</summary>
    public static Track<bool> Touchable(bool touchable) => Animated.GroupTouchable.From(touchable);

    /// <summary>Changes the colour of the object's graphic.</summary>
    public static Track<Colour> Colouring(Colour colour) => Animated.GraphicColour.From(colour);

    /// <summary>Activates or deactivates an object, which should lie below the animated one.</summary>
    public static Track<bool> Showing(bool shown) => Animated.Active.From(shown);

    extension(Track<Vector3> track)
    {
        /// <summary>Goes on to the same value on every axis.</summary>
        public Track<Vector3> To(float all, float seconds, Curve? ease = null) =>
            track.To(new Vector3(all), seconds, ease);

        /// <summary>Goes on to a turn in the plane of the screen, anticlockwise in degrees.</summary>
        public Track<Vector3> ToRoll(float degrees, float seconds, Curve? ease = null) =>
            track.To(new Vector3(0, 0, degrees), seconds, ease);
    }

    extension(Track<bool> track)
    {
        /// <summary>Changes the flag some seconds after its last change.</summary>
        public Track<bool> Then(bool value, float after) => track.Stay(after).To(value, 0);
    }
}
