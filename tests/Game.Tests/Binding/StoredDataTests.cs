/*
 * Fills the stored preferences with values of wrong types and contents, then checks that the game
 * still launches and that a level can be won without a fault. The keys are those a short game has
 * written together with those named by constants in three assemblies. Every wrong value goes into
 * all keys at once, and random mixtures follow.
 */
using System.Globalization;
using System.Reflection;
using Xunit.Sdk;

namespace Game.Tests;

public sealed class StoredDataTests : GameTest
{
    // Set HUETRAIL_SPOILT_LAUNCHES for a longer run.
    private static readonly int launches = int.TryParse(
        Environment.GetEnvironmentVariable("HUETRAIL_SPOILT_LAUNCHES"),
        out var asked
    )
        ? asked
        : 6;

    /// <summary>
    /// Holds integers, floats and strings, so a key also meets types other than its own.
    /// </summary>
    private static readonly object[] wrongValues =
    [
        -1,
        int.MinValue,
        int.MaxValue,
        1_000_000,
        float.NaN,
        float.NegativeInfinity,
        -1f,
        1e30f,
        "",
        "garbage",
        "-1",
        "99999999999",
        "{",
        "[1, 2",
        "null",
        """{"$type": "System.IO.FileInfo, System.IO.FileSystem", "fileName": "x"}""",
        """{"a": [1, {"b": null}]}""",
        new string('é', 5000),
    ];

    public StoredDataTests() => FrameTime = 0.1;

    [Fact]
    public void The_game_starts_and_a_level_is_won_whatever_type_or_garbage_each_stored_key_holds()
    {
        // A short game comes first, so that the store holds the keys that play writes.
        Launch();
        for (var level = 0; level < 3; level++)
            FinishLevel();
        Launch();
        // The fixed order makes the seeded random choice below pick the same keys on each run.
        var keys = Preferences.Keys.Union(NamedKeys()).Order(StringComparer.Ordinal).ToArray();
        var random = new Random(1);

        // Each wrong value in every key at once, and then some in a random few.
        var spoilings = wrongValues
            .Select(value => keys.Select(key => (key, value)))
            .Concat(
                Enumerable
                    .Range(0, launches)
                    .Select(_ =>
                        keys.Where(_ => random.Next(3) == 0).Select(key => (key, random.GetItems(wrongValues, 1)[0]))
                    )
            );
        // ToList draws the random values once. The query is lazy, so without it Describe would
        // draw again and report other values than those stored.
        foreach (var spoiling in spoilings.Select(Enumerable.ToList))
            try
            {
                Launch(() => spoiling.ForEach(Spoil));
                FinishLevel();
                Assert.Empty(TakeFaults());
            }
            catch (Exception exception)
            {
                throw new XunitException($"With {string.Join(", ", spoiling.Select(Describe))}:\n{exception}");
            }
    }

    // The keys that the code names, many of which a short game never writes.
    private static IEnumerable<string> NamedKeys() =>
        new[] { typeof(GameManager), typeof(Template.TemplateGameManager), typeof(Orvane.Manager) }
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field =>
                field.IsLiteral
                && field.FieldType == typeof(string)
                && field.Name.EndsWith("Key", StringComparison.OrdinalIgnoreCase)
            )
            .Select(field => (string)field.GetRawConstantValue()!);

    private static void Spoil((string Key, object Value) spoiling)
    {
        // The type of the boxed value picks the setter. Anything but int and float is cast to
        // string, so a value of another type needs a case of its own.
        switch (spoiling.Value)
        {
            case int number:
                Preferences.SetInt(spoiling.Key, number);
                break;
            case float number:
                Preferences.SetFloat(spoiling.Key, number);
                break;
            default:
                Preferences.SetString(spoiling.Key, (string)spoiling.Value);
                break;
        }
    }

    private static string Describe((string Key, object Value) spoiling)
    {
        // Cut to 40 characters, so that the value of 5000 characters does not swamp the message.
        var value = string.Format(CultureInfo.InvariantCulture, "{0}", spoiling.Value);
        return $"{spoiling.Key} = {value[..Math.Min(value.Length, 40)]}";
    }
}
