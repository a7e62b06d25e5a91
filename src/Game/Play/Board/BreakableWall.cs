namespace Game;

/// <summary>A piece of the outer wall, which cracks further with each hit and at last lets the ball through.</summary>
public sealed class BreakableWall : Component
{
    /// <summary>The look at each level of damage, from none.</summary>
    [Authored]
    public SceneObject[] m_DamagedStates = [];

    /// <summary>The look one hit before it breaks.</summary>
    [Authored]
    public SceneObject? m_FinalState;

    [Authored]
    public int damage,
        levelsOfDamage = 3;

    /// <summary>Returns whether the wall is broken.</summary>
    public bool TakeDamage()
    {
        damage = Math.Min(damage + 1, levelsOfDamage + 1);
        UpdateDamage();
        return damage > levelsOfDamage;
    }

    public void UpdateDamage()
    {
        for (var i = 0; i < levelsOfDamage; i++)
            m_DamagedStates[i].SetActive(damage == i);
        m_FinalState?.SetActive(damage == levelsOfDamage);
    }

    public void ResetDamage()
    {
        damage = 0;
        UpdateDamage();
    }

    /// <summary>The renderer of the present look; a broken wall has none.</summary>
    public Renderer? VisibleBlock() =>
        (
            damage < levelsOfDamage ? m_DamagedStates[damage]
            : damage == levelsOfDamage ? m_FinalState
            : null
        )?.GetComponent<Renderer>();
}
