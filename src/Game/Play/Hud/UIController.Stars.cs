/*
 * Counts the collected stars and shows them under the level display and on the completion banner.
 * CountStar reserves the next index and lights the banner's star at once; LandStar lights the
 * display's star, either directly or when the flight of SlingStar ends. ResetStars clears both
 * rows and the count.
 */
namespace Game;

// The stars that the player has collected in the level.
public sealed partial class UIController
{
    private const float StarFlightSpeed = 1.5f;

    [Authored]
    public Sprite m_StarSprite = null!;

    [Authored]
    public Animator m_StarsAnimator = null!;

    [Authored]
    public SceneObject m_LevelDisplayStars = null!;

    /// <summary>The stars beneath the level display.</summary>
    [Authored]
    public RectTransform[] m_UIStars = [];

    /// <summary>The stars on the completion banner.</summary>
    [Authored]
    public SceneObject[] m_UICompleteStars = [];

    /// <summary>
    /// Doubles as the index of the next free slot: with 2 collected, slots 0 and 1 are taken.
    /// </summary>
    private int m_StarsCollected;

    public void ResetStars()
    {
        m_StarsCollected = 0;
        m_StarsAnimator.SetTrigger("reset");
        foreach (var star in m_UICompleteStars)
            star.SetActive(false);
        foreach (var slot in m_UIStars)
            slot.SceneObject.SetActive(false);
    }

    public void CollectStarSilent() => LandStar(CountStar());

    /// <summary>Flies a star from a point of the world to the next slot.</summary>
    public void SlingStar(Vector3 startPos)
    {
        // Reserved at launch, so two stars in flight together get different slots, say 0 and 1.
        var index = CountStar();
        var (from, slot) = (OnScreen(startPos), m_UIStars[index]);
        var star = m_Canvas.Transform.AddPicture("Star Sprite", m_StarSprite, slot.Size);
        StartRoutine(Tween.Run(StarFlightSpeed, Fly, Arrive));

        void Fly(float progress)
        {
            var eased = Ease.InOut.Evaluate(progress);
            // The slot's position is read anew at each step, so the star still arrives if the
            // layout moves.
            star.Position = Vector3.Lerp(from, slot.Position, eased);
            star.LocalEulerAngles = new(0, 0, 360 * eased);
        }

        void Arrive()
        {
            star.SceneObject.Destroy();
            // A reset during the flight sets the count to 0, so a star bound for slot 1 fails 1 <
            // 0 and lights nothing.
            if (index < m_StarsCollected)
                LandStar(index);
        }
    }

    private int CountStar()
    {
        // Both star arrays need an entry for each star of a level; an index past the end throws.
        m_UICompleteStars[m_StarsCollected].SetActive(true);
        return m_StarsCollected++;
    }

    private void LandStar(int index)
    {
        m_UIStars[index].SceneObject.SetActive(true);
        m_StarsAnimator.SetTrigger("star");
    }
}
