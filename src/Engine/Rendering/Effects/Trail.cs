namespace Engine.Rendering;

/// <summary>A ribbon along the way that its object has lately come. Deactivating it clears it.</summary>
public sealed class Trail : EffectRenderer
{
    // Oldest first. The last follows the object until it is far enough from the one before to be left behind.
    private readonly List<(Vector3 Position, double Time)> points = [];

    /// <summary>The seconds for which each part of the ribbon lasts.</summary>
    [Authored]
    public float Lifetime { get; set; } = 0.3f;

    [Authored]
    public float Width { get; set; } = 1;

    /// <summary>Multiplies the width, from the head at 0 to the tail at 1.</summary>
    [Authored]
    public Curve? WidthAlong { get; set; }

    /// <summary>The colour, from the head at 0 to the tail at 1.</summary>
    [Authored]
    public ColourGradient? ColourAlong { get; set; }

    /// <summary>The least distance between the ribbon's joints.</summary>
    [Authored]
    public float Spacing { get; set; } = 0.1f;

    /// <summary>Whether the ribbon lies flat on the ground, rather than facing the viewer.</summary>
    [Authored]
    public bool LiesFlat { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, Vector3.Zero);
            foreach (var (position, _) in points)
                bounds = bounds.Including(position);
            return bounds with { Size = bounds.Size + new Vector3(Width) };
        }
    }

    private protected override bool HasAnythingToDraw => points.Count > 1;

    /// <summary>Forgets the way so far, as is needed after a jump.</summary>
    public void Clear() => points.Clear();

    protected override void OnDisable()
    {
        Clear();
        base.OnDisable();
    }

    protected override void OnLateFrame()
    {
        var head = (Transform.Position, Time.Game);
        if (points.Count == 0)
            points.Add(head);
        else if (points[^1].Position.IsNear(head.Position))
            points[^1] = points.Count == 1 ? head : points[^1];
        else if (points.Count > 1 && Vector3.Distance(points[^2].Position, points[^1].Position) < Spacing)
            points[^1] = head;
        else
            points.Add(head);
        TrimTail(Time.Game - Lifetime);
    }

    private protected override void Fill(Mesh mesh, Quaternion view)
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1].Position, points[i].Position);

        var normal = LiesFlat ? Vector3.Up : view * Vector3.Back;
        var fromHead = length;
        for (var i = 0; i < points.Count; i++)
        {
            var at = points[i].Position;
            var arriving = at - points[Math.Max(i - 1, 0)].Position;
            var leaving = points[Math.Min(i + 1, points.Count - 1)].Position - at;
            // Where the way doubles back the two directions cancel out, and the one that led here has to do.
            var heading = (arriving.Normalised + leaving.Normalised).Normalised;
            var across = Vector3.Cross(normal, heading == Vector3.Zero ? arriving : heading).Normalised;

            fromHead -= arriving.Length();
            var along = Scalar.DivideOrZero(fromHead, length);
            var side = across * (Width * (WidthAlong?.Evaluate(along) ?? 1) / 2);
            var colour = ColourAlong?.Evaluate(along) ?? Colour.White;
            var left = mesh.AddVertex(new Vertex(at - side, normal, new Vector2(along, 0), colour));
            var right = mesh.AddVertex(new Vertex(at + side, normal, new Vector2(along, 1), colour));
            if (i == 0)
                continue;

            mesh.AddTriangle(left - 2, left, right);
            mesh.AddTriangle(right, right - 2, left - 2);
        }
    }

    private void TrimTail(double oldest)
    {
        while (points.Count > 1 && points[1].Time <= oldest)
            points.RemoveAt(0);

        // The tail slides along its last stretch, so that it does not vanish a joint at a time.
        if (points is [var tail, var next, ..] && tail.Time < oldest)
        {
            var gone = (float)((oldest - tail.Time) / (next.Time - tail.Time));
            points[0] = (Vector3.Lerp(tail.Position, next.Position, gone), oldest);
        }
    }
}
