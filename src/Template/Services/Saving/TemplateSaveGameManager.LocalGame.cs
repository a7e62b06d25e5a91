/*
 * Keeps a game's values in a dictionary in memory, which the constructors fill from JSON text,
 * take from the caller or leave empty. Reads and writes touch only that dictionary until Store
 * serialises the whole of it into a single preference. Reading is strict about types: a value of
 * the wrong kind gives the caller's default, while an integer that is too large or a stored null
 * throws.
 */
using System.Globalization;

namespace Template;

public sealed partial class TemplateSaveGameManager
{
    /// <summary>A game that is kept in the preferences as one JSON dictionary.</summary>
    public sealed class LocalGame : Game
    {
        public LocalGame()
            : base(name: null) { }

        public LocalGame(string contents, string? name = null)
            : this(debug: false, contents, name) { }

        public LocalGame(string contents, DateTime date)
            : this(contents, GetDateName(date)) { }

        /// <summary>
        /// The seconds count from 1970 in UTC and are shown in the zone of Time.Zone: 86400 is
        /// midnight UTC on 2 January 1970, moved to that zone before it becomes the name.
        /// </summary>
        public LocalGame(string contents, double epochSeconds)
            : this(contents, TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(epochSeconds), Time.Zone))
        { }

        /// <summary>
        /// The dictionary is taken over, not copied, so later changes to the game show in the
        /// caller's dictionary too.
        /// </summary>
        public LocalGame(Dictionary<string, object?> database, string? name)
            : this(debug: true, name) => Database = database;

        public LocalGame(bool debug, string? name)
            : base(name) => Debug = debug;

        /// <summary>Reads a game. One that cannot be read is empty, and keeps the exception.</summary>
        public LocalGame(bool debug, string contents, string? name)
            : this(debug, name)
        {
            if (string.IsNullOrEmpty(contents))
                return;

            try
            {
                // The JSON text null deserialises to null, which becomes an empty game without an
                // exception. If reading throws, this assignment never happens and the initial
                // empty dictionary stays.
                Database =
                    JsonHelper.DeserialiseObject<Dictionary<string, object?>>(
                        contents,
                        includePrivateVariables: true,
                        rethrowException: true
                    ) ?? [];
            }
            catch (Exception exception)
            {
                DeserialiseException = exception;
            }
        }

        public bool Debug { get; }
        public IReadOnlyDictionary<string, object?> Data => Database;
        public string Contents => JsonHelper.SerialiseObject(Database, includePrivateVariables: true);
        public override IEnumerable<string> Keys => Database.Keys;
        public override bool IsDebug => Debug;
        public override string DebugInformation => Contents;

        private Dictionary<string, object?> Database { get; } = [];

        /// <summary>False: no debug game ships with the product.</summary>
        public static bool LoadDebugGame(out Game? game)
        {
            game = null;
            return false;
        }

        public static LocalGame CreateDebugGame(string name) => new(debug: true, name);

        public static LocalGame CreateDebugGame(string contents, string name) => new(debug: true, contents, name);

        public override void Clear() => Database.Clear();

        public override void Set(string key, object? value) => Database[key] = value;

        public override void Remove(string key) => Database.Remove(key);

        public override bool Contains(string key) => Database.ContainsKey(key);

        /// <summary>
        /// Both conversions are checked, so a BigInteger of 3000000000 throws rather than wrapping
        /// to a negative number.
        /// </summary>
        public override int Get(string key, int defaultValue) =>
            Database.GetValueOrDefault(key) switch
            {
                BigInteger huge => (int)huge,
                var value when value.IsIntegerNumber() => Convert.ToInt32(value, CultureInfo.InvariantCulture),
                _ => defaultValue,
            };

        public override float Get(string key, float defaultValue) =>
            Database.GetValueOrDefault(key) is (float or double or decimal) and var value
                ? Convert.ToSingle(value, CultureInfo.InvariantCulture)
                : defaultValue;

        /// <summary>
        /// No conversion is made: an int 5 read as a long gives the default. A type pattern never
        /// matches null, so a null lookup reaches the second case, where Contains tells a stored
        /// null from a missing key.
        /// </summary>
        public override TValue Get<TValue>(string key, TValue defaultValue) =>
            Database.GetValueOrDefault(key) switch
            {
                TValue value => value,
                null when Contains(key) => throw new InvalidOperationException(
                    $"Get: {key}: Type: {typeof(TValue).Name}: is assigned to null which is not supported"
                ),
                _ => defaultValue,
            };

        /// <summary>
        /// Every game is stored under the same key, so this replaces whichever was stored before.
        /// The text handed back is exactly what was written.
        /// </summary>
        public override bool Store(out string contents)
        {
            contents = Contents;
            Preferences.SetString(ContentsKey, contents);
            Preferences.Save();
            return true;
        }
    }
}
