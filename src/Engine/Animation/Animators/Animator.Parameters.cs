namespace Engine.Animation;

// A parameter that the controller lacks reads as zero, and setting it only logs a warning.
public sealed partial class Animator
{
    private double[]? values;

    public IReadOnlyList<AnimatorParameter> Parameters => Controller?.Parameters ?? [];

    private double[] Values => values ??= [.. Parameters.Select(parameter => (double)parameter.Default)];

    public bool GetBool(string name) => Get(name) != 0;

    public int GetInt(string name) => (int)Get(name);

    public float GetFloat(string name) => (float)Get(name);

    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);

    public void SetInt(string name, int value) => Set(name, value);

    public void SetFloat(string name, float value) => Set(name, value);

    /// <summary>Sets a trigger. An inactive object misses it, rather than acting on it at some later time.</summary>
    public void SetTrigger(string name)
    {
        if (SceneObject.ActiveInHierarchy || KeepsStateWhileInactive)
            Set(name, 1);
    }

    private double Get(string name) => Controller?.IndexOf(name) is >= 0 and int index ? Values[index] : 0;

    private void Set(string name, double value)
    {
        if (Controller?.IndexOf(name) is not (>= 0 and int index))
        {
            Log.Warning($"The animator of {Name} has no parameter \"{name}\".");
        }
        else if (Values[index] != value)
        {
            Values[index] = value;
            Wake();
        }
    }
}
