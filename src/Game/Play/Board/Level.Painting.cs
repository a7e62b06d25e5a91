using System.Collections;

namespace Game;

// The paint on the floor, its counts, and the wave of colour at the end.
public sealed partial class Level
{
    private const float WaveSecondsPerCell = 0.1f;

    // Every tile that was painted, once for each time.
    private readonly List<PaintableTile> paintableTiles = [];
    private int m_TilesPainted,
        m_OverPaint;

    public int TilesPainted => m_TilesPainted;

    /// <summary>How often a painted cell was crossed again.</summary>
    public int OverPaint => m_OverPaint;
    public bool IsPerfect => m_OverPaint <= m_OverPaintAllowance;

    /// <summary>Paints a cell, and completes the level when it was the last bare one.</summary>
    /// <param name="coords">The cell; one without floor takes no paint.</param>
    /// <param name="color">The paint.</param>
    /// <param name="cheated">The paint comes from a skip, which ends the level by itself.</param>
    /// <param name="noOverPaint">Painting a painted cell is not held against the player.</param>
    /// <param name="firstTile">The ball is being placed; the outcome is the same.</param>
    /// <param name="endTile">The ball comes to rest on the cell.</param>
    public void PaintTile(
        Int2 coords,
        Colour color,
        bool cheated = false,
        bool noOverPaint = false,
        bool firstTile = false,
        bool endTile = false
    )
    {
        if (TileAt(coords) is { } tile)
        {
            paintableTiles.Add(tile);
            if (!tile.Paint(color, m_LevelController.m_PaintSides, setPainted: true, forcePaint: false, endTile))
                m_OverPaint += noOverPaint ? 0 : 1;
            else if (++m_TilesPainted >= FloorTileCount && !cheated)
                FinishPainting(coords);
            ColorTrack(coords, color.ProcessColor(color, ExtensionMethods.ColorMode.Multiply));
        }
        UpdateStars(coords);
    }

    public void LeaveTrail(Int2 coords, Vector3 direction, SkinData skinData, Colour color) =>
        TileAt(coords)?.LeaveTrail(direction, skinData, color);

    /// <summary>Colours the floor that is still bare, without counting it as painted.</summary>
    public void SetFloorColor(Colour color)
    {
        foreach (var tile in m_FloorTiles)
            tile.OrNull()?.Paint(color, m_LevelController.m_PaintSides, setPainted: false);
    }

    /// <summary>Changes the colour of the painted floor, and no count.</summary>
    public void RepaintTiles(Colour color)
    {
        foreach (var tile in m_FloorTiles)
            if (tile.IsAlive() && tile.Painted)
                tile.Paint(color, m_LevelController.m_PaintSides, forcePaint: true);
    }

    /// <summary>Sends a wave over the floor, from the middle of the board to its east edge.</summary>
    public void PlayLevelComplete(bool perfect)
    {
        paintableTiles.Sort((a, b) => a.Transform.Position.X.CompareTo(b.Transform.Position.X));
        foreach (var tile in paintableTiles)
            StartRoutine(WaitForLevelComplete(tile, tile.Transform.Position.X * WaveSecondsPerCell, perfect));
    }

    private static IEnumerator WaitForLevelComplete(PaintableTile tile, float delay, bool perfect)
    {
        yield return Wait.Seconds(delay);
        tile.OrNull()?.LevelComplete(perfect);
    }

    private void FinishPainting(Int2 coords)
    {
        Log.Error($"{m_OverPaint}/{m_OverPaintAllowance}");
        Complete(coords);
        if (cleaningBlocks || m_betterFlow)
            PlayLevelComplete(IsPerfect);
    }
}
