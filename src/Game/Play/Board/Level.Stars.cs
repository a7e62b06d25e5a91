/*
 * Puts three stars on the board and records which of them the player has. CreateStars clones them
 * and clears the flags; from then on PaintTile passes its cell to UpdateStars, which makes stars
 * blink as overpaint grows and collects the one on that cell. Until CreateStars has found enough
 * cells, m_StarGOs is null and UpdateStars does nothing.
 */
namespace Game;

// The three stars on the board, which overpaint signals and the ball collects.
public sealed partial class Level
{
    private const int StarCount = 3;

    private readonly bool[] m_StarsCollected = new bool[StarCount];
    private SceneObject[]? m_StarGOs;

    public int StarsCollected => m_StarsCollected.AsSpan().Count(true);

    public void CreateStars()
    {
        if (m_LevelData.stars is not { Count: >= StarCount } cells)
        {
            Log.Error(
                "<size=16><b>Level Controller wants to implement stars but Level doesn't have star locations!</b></size>"
            );
            return;
        }

        Array.Clear(m_StarsCollected);
        m_StarGOs = new SceneObject[StarCount];
        for (var i = 0; i < StarCount; i++)
        {
            var star = m_StarGOs[i] = LevelController.StarBlueprint.Clone(Transform);
            star.Transform.LocalPosition = PositionOf(cells[i], 0.5f);
            if (LevelController.InvisibleStars)
                star.Transform.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>
    /// With an allowance of 10 the stars blink from an overpaint of 10, 15 and 20; with an
    /// allowance of 0 they blink from the first call.
    /// </summary>
    private void UpdateStars(Int2 painted)
    {
        if (!LevelController.UseStars || m_StarGOs is null)
            return;

        // All three are signalled before any is collected: at one, one and a half and two times the allowance.
        for (var i = 0; i < StarCount; i++)
            if (ActiveStar(i) is { } star && m_OverPaint >= m_OverPaintAllowance * (1 + i / 2f))
                star.GetComponent<Animator>()?.SetTrigger("blink");
        // The flag is checked as well as the cell, because a collected star's object may still be
        // active when its cell is painted again.
        for (var i = 0; i < StarCount; i++)
            if (ActiveStar(i) is { } star && m_LevelData.stars![i] == painted && !m_StarsCollected[i])
                CollectStar(i, star);
    }

    private SceneObject? ActiveStar(int index) => m_StarGOs![index].OrNull() is { ActiveSelf: true } star ? star : null;

    private void CollectStar(int index, SceneObject star)
    {
        m_StarsCollected[index] = true;
        HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Heavy);
        // A star without an animator still counts as collected, but the interface is not told of
        // it.
        if (!star.TryGetComponent<Animator>(out var animator))
            return;

        Log.Error($"Star {index + 1} Collected!");
        if (LevelController.InvisibleStars)
        {
            UIController.instance.CollectStarSilent();
            return;
        }
        animator.SetTrigger("collected");
        UIController.instance.SlingStar(star.Transform.Position);
    }
}
