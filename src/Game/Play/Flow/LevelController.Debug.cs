/*
 * Lets a menu change a running game through properties, most of which can only be set. Colours,
 * picked by palette index or parsed from hex, go straight to the ball, the water or the current
 * board. The hold and the environment are kept in fields, which later level endings and loads read
 * again.
 */
namespace Game;

// Controls for a debug menu; play sets none of them. Hex colours come without their "#".
public sealed partial class LevelController
{
    /// <summary>A completed level is not stopped, and the ball is handed back.</summary>
    [Authored]
    public bool m_HoldLevel;

    /// <summary>
    /// Read when a completed level's ending begins, so a change after that waits for the next
    /// ending; a skipped level moves on regardless.
    /// </summary>
    public bool DebugHoldLevel
    {
        get => m_HoldLevel;
        set => m_HoldLevel = value;
    }

    public Colors.paintColorNames DebugBallColour
    {
        // The enum's value is the index into the palette, so its order must match that of
        // m_Colors.
        set => Player.ChangeBallColor(m_Colors[(int)value].PaintColor);
    }
    public Colors.paintColorNames DebugPaintColour
    {
        set => Player.ChangePaintColor(m_Colors[(int)value].PaintColor);
    }
    public Colors.waterColorNames DebugWaterColour
    {
        set => CameraController.ColorWater(m_Colors[(int)value].WaterColor);
    }
    public string DebugBallColorHex
    {
        set => ApplyHex(value, Player.ChangeBallColor);
    }
    public string DebugPaintColorHex
    {
        set => ApplyHex(value, Player.ChangePaintColor);
    }
    public string DebugWaterColorHex
    {
        set => ApplyHex(value, CameraController.ColorWater);
    }
    public string DebugFloorColor
    {
        set => ApplyHex(value, SetFloorColor);
    }

    /// <summary>Keeps one environment for every level, or none.</summary>
    public Decorations.DecorationNames DebugDecorationSelect
    {
        set
        {
            if (value == Decorations.DecorationNames.None)
            {
                // This clears both flags, so later loads build no environment either.
                RemoveDecorations();
                return;
            }
            m_DecorationIndex = (int)value;
            // Forcing keeps CreateDecorations from replacing the index just set with the one
            // derived from the level counter.
            forcingDecoration = m_Decorations = true;
            CreateDecorations();
        }
    }

    public void SetFloorColor(Colour color) => m_CurrentLevel.SetFloorColor(color);

    public void ToggleFace() => m_PlayerController.ToggleFace();

    private static void ApplyHex(string digits, Action<Colour> apply)
    {
        // "FF8000" is parsed as "#FF8000"; text that doesn't parse leaves the colour as it was.
        if (Colour.TryParse($"#{digits}", out var colour))
            apply(colour);
    }
}
