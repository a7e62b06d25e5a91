/*
 * Dresses one piece of the level map: Setup shifts it sideways and picks its arm, material and
 * label, and PlayConfetti later goes by the state that Setup stored.
 */
namespace Game;

/// <summary>A stepping stone for a map that zigzags, showing how far its level has come.</summary>
public sealed class LevelMapPiece : Component
{
    private const float Sway = 1.5f;

    [Authored]
    public Transform rightArmTransform = null!,
        leftArmTransform = null!;

    [Authored]
    public Material completedMaterial = null!,
        currentMaterial = null!,
        lockedMaterial = null!;

    [Authored]
    public Renderer blockRenderer = null!;

    [Authored]
    public WorldText levelText = null!;

    [Authored]
    public SceneObject confettiParticleEffect = null!;

    [Authored]
    public State pieceState;

    /// <summary>Where a piece's level stands in the player's progress.</summary>
    public enum State
    {
        Completed,
        Current,
        Locked,
    }

    public void Setup(int index, State state, int level)
    {
        var isEven = index % 2 == 0;
        // The shift is added to the position, so a second call would move the piece again. Index 0
        // goes 1.5 to the right and shows the left arm; index 1 goes 1.5 to the left and shows the
        // right.
        Transform.Position += Vector3.Right * (isEven ? Sway : -Sway);
        leftArmTransform.SceneObject.SetActive(isEven);
        rightArmTransform.SceneObject.SetActive(!isEven);

        pieceState = state;
        blockRenderer.SharedMaterial = state switch
        {
            State.Completed => completedMaterial,
            State.Current => currentMaterial,
            _ => lockedMaterial,
        };
        // Level counts from zero, so 4 reads "Level 5"; in other states the hidden text stays as
        // it was.
        levelText.SceneObject.SetActive(state == State.Current);
        if (state == State.Current)
            levelText.Text = $"Level {level + 1}";
    }

    public void PlayConfetti()
    {
        if (pieceState == State.Completed)
            confettiParticleEffect.SetActive(true);
    }
}
