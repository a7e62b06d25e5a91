using System.Diagnostics.CodeAnalysis;

namespace Engine.Storage;

/// <summary>
/// The player's stored integers, floats and strings, under one key space. Setters write to memory only; a read of
/// the wrong type gives the default.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, object> values = [];
    private static PreferencesFile? file;
    private static bool hasChanged;
    private static bool isFailing;

    static Preferences() => RunState.OnReset(() => (values, file, hasChanged, isFailing) = ([], null, false, false));

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Stores a string; null is stored as the empty one.</summary>
    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key) => hasChanged |= values.Remove(key);

    public static void DeleteAll()
    {
        hasChanged |= values.Count > 0;
        values.Clear();
    }

    /// <summary>
    /// Writes any changes to disk. A failure is reported as a fault, and said in the log once until a save succeeds;
    /// the changes stay in memory, and the next save tries again.
    /// </summary>
    public static void Save()
    {
        if (!hasChanged || file is null)
            return;

        try
        {
            file.Write(values);
            hasChanged = isFailing = false;
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            if (!isFailing)
                Log.Warning(
                    $"The preferences could not be saved to {file.Location}, and the next save will try again: {exception.Message}"
                );
            isFailing = true;
            Faults.Report(exception);
        }
    }

    /// <param name="folder">The data folder.</param>
    /// <param name="largest">The most bytes that the stored file may hold to be read.</param>
    internal static void Open(string folder, long largest)
    {
        file = new PreferencesFile(folder);
        try
        {
            values = file.Read(largest);
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            throw new LaunchException($"cannot read the preferences in {folder}: {exception.Message}", exception);
        }
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T current && current.Equals(value))
            return;

        values[key] = value;
        hasChanged = true;
    }
}
