namespace Engine.Ui;

/// <summary>One of the two directions of a layout.</summary>
public enum LayoutAxis
{
    Horizontal,
    Vertical,
}

/// <summary>Reads and writes a vector by axis.</summary>
public static class LayoutAxes
{
    extension(Vector2 vector)
    {
        public float Along(LayoutAxis axis) => vector[(int)axis];

        public Vector2 With(LayoutAxis axis, float value) => vector.WithElement((int)axis, value);
    }
}
