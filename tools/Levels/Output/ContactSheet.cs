/*
 * Lays levels out in a grid of equal frames, ten to a row, and writes them to a PNG file. Save
 * places the origin for each frame and draws its caption, then DrawLevel changes the canvas to
 * cell units and paints the level in layers. Both use one canvas and one paint, and DrawLevel
 * restores neither.
 */
using SkiaSharp;

namespace Levels;

/// <summary>Draws many levels side by side on one picture, each captioned with its name, moves and difficulty.</summary>
public static class ContactSheet
{
    private const int PerRow = 10;
    private const float FrameWidth = 190;
    private const float FrameHeight = 250;
    private const float CaptionHeight = 24;

    private static readonly SKColor Paper = new(0xFFFFFFFF);
    private static readonly SKColor Wall = new(0xFFE9E2D4);
    private static readonly SKColor Floor = new(0xFF39435A);
    private static readonly SKColor Water = new(0xFF8FD3F4);
    private static readonly SKColor Ball = new(0xFFFF4F8B);
    private static readonly SKColor Block = new(0xFFFFA726);

    public static void Save(IReadOnlyList<LevelRecord> levels, string path)
    {
        var width = (int)FrameWidth * Math.Min(levels.Count, PerRow);
        // Rounds up to whole rows: 21 levels take (21 + 9) / 10 = 3.
        var height = (int)FrameHeight * ((levels.Count + PerRow - 1) / PerRow);
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        using var font = new SKFont { Size = 12 };
        canvas.Clear(Paper);
        foreach (var (index, level) in levels.Index())
        {
            // Clears the scale and flip that the previous level left behind.
            canvas.ResetMatrix();
            // The origin is the middle of the frame's width, at the top of its caption strip:
            // (475, 476) for index 12.
            canvas.Translate(FrameWidth * (index % PerRow + 0.5f), FrameHeight * (index / PerRow + 1) - CaptionHeight);
            paint.Color = Floor;
            var caption = $"{level.Name} ({level.MinMoves} / {Difficulty.Of(level):0})";
            // Drawn before DrawLevel flips the y axis, which would turn the text upside down.
            canvas.DrawText(caption, 0, font.Size, SKTextAlign.Center, font, paint);
            DrawLevel(canvas, paint, level);
        }

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static void DrawLevel(SKCanvas canvas, SKPaint paint, LevelRecord level)
    {
        // From here on one unit is one cell, with north up and the centre of cell (0, 0) at the origin.
        var fit = Math.Min(FrameWidth / (level.Width + 2), (FrameHeight - CaptionHeight) / (level.Height + 2));
        // An even scale puts cell edges on whole pixels even when an odd width is halved for
        // centring. A level of 8 by 10 fits at 18.8 and is drawn at 18.
        var scale = MathF.Floor(fit / 2) * 2;
        canvas.Scale(scale, -scale);
        canvas.Translate(0.5f - level.Width / 2f, 1.5f);

        // Later layers cover earlier ones. Holes are not painted, so in a bonus level this panel
        // shows through as water.
        paint.Color = level.Bonus ? Water : Wall;
        canvas.DrawRoundRect(-1, -1, level.Width + 1, level.Height + 1, 0.4f, 0.4f, paint);
        Squares(level.CellsWith(LevelRecord.Wall), Wall, 1);
        Squares(level.CellsWith(LevelRecord.Floor).Concat(level.CellsWith(LevelRecord.Start)), Floor, 1);
        Squares(level.BlockTracks.SelectMany(track => track.Nodes), Block, 0.3f);
        Squares(level.BlockTracks.SelectMany(track => track.Blocks), Block, 0.85f);

        // Throws unless the level has exactly one start.
        var start = level.CellsWith(LevelRecord.Start).Single();
        paint.Color = Ball;
        canvas.DrawCircle(start.X, start.Y, 0.4f, paint);

        void Squares(IEnumerable<Int2> cells, SKColor colour, float size)
        {
            paint.Color = colour;
            foreach (var cell in cells)
                canvas.DrawRect(cell.X - size / 2, cell.Y - size / 2, size, size, paint);
        }
    }
}
