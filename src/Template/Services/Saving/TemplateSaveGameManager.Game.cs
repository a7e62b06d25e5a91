using System.Globalization;

namespace Template;

public sealed partial class TemplateSaveGameManager
{
    /// <summary>A whole save game as one named object.</summary>
    /// <param name="name">Null names it after the present moment.</param>
    public abstract class Game(string? name)
    {
        public static string DateName => GetDateName(Time.LocalNow);

        public string Name { get; } = name ?? DateName;

        /// <summary>What went wrong while its contents were read, if anything did.</summary>
        public Exception? DeserialiseException { get; protected set; }

        public abstract IEnumerable<string> Keys { get; }
        public abstract bool IsDebug { get; }
        public abstract string DebugInformation { get; }

        public static string GetDateName(DateTime dateTime) => dateTime.ToString("f", CultureInfo.InvariantCulture);

        public abstract void Clear();

        public abstract void Set(string key, object? value);

        public abstract void Remove(string key);

        public abstract bool Contains(string key);

        /// <summary>The integer of any width under a key, or else the default.</summary>
        /// <exception cref="OverflowException">It does not fit.</exception>
        public abstract int Get(string key, int defaultValue);

        /// <summary>The real number under a key, or else the default; an integer does not count.</summary>
        public abstract float Get(string key, float defaultValue);

        /// <summary>The value under a key if it has this type, or else the default.</summary>
        /// <exception cref="InvalidOperationException">The key holds null.</exception>
        public abstract TValue Get<TValue>(string key, TValue defaultValue);

        /// <summary>Writes the game to where it is kept, and says whether that worked.</summary>
        public abstract bool Store(out string contents);
    }
}
