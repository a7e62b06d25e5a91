namespace Orvane.Ui;

/// <summary>The poll-and-clear step that nodes offer their populators.</summary>
internal static class Flag
{
    public static bool Acquire(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }
}
