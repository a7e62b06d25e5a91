namespace Game;

/// <summary>An ordered list of level blueprints, which are not loaded until somebody looks at them.</summary>
public sealed class LevelList(Func<Level[]> load) : Asset
{
    public Level[] m_Levels => field ??= load();
}
