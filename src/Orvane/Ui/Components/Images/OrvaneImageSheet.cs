namespace Orvane.Ui;

/// <summary>Plays the grid of frames inside its sprite's border, from left to right and then from top to bottom.</summary>
public sealed class OrvaneImageSheet : OrvaneImage
{
    [Authored]
    public int gridWidth = 1;

    [Authored]
    public int gridHeight = 1;

    /// <summary>Frames a second; with 0 the whole sprite shows.</summary>
    [Authored]
    public float frameRate = 10;

    [Authored]
    public bool unscaledTime = true;

    private float timer;
    private int currentFrame;

    private bool IsPlayable => gridWidth > 0 && gridHeight > 0 && frameRate > float.Epsilon;

    public override Rect GetUv()
    {
        if (!IsPlayable)
            return base.GetUv();

        var (row, column) = Math.DivRem(currentFrame % (gridWidth * gridHeight), gridWidth);
        var sheet = GetInnerUv();
        var cell = sheet.Size / new Vector2(gridWidth, gridHeight);
        return new Rect(sheet.Min + cell * new Vector2(column, gridHeight - 1 - row), cell);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        type = Type.Simple;
    }

    protected override void OnFrame()
    {
        if (IsPlayable)
            timer = Scalar.Repeat(
                timer + (unscaledTime ? Time.UnscaledDelta : Time.Delta),
                gridWidth * gridHeight / frameRate
            );
        ChangeMesh(ref currentFrame, IsPlayable ? (int)(timer * frameRate) : 0);
    }
}
