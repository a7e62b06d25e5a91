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
        : 12;

    private static readonly int[] wrongInts = [-1, int.MinValue, int.MaxValue, 1_000_000];
    private static readonly float[] wrongFloats = [float.NaN, float.NegativeInfinity, -1, 1e30f];
    private static readonly string[] wrongStrings =
    [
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

    [Fact]
    public void The_game_starts_and_a_level_is_won_whatever_type_or_garbage_each_stored_key_holds()
    {
        Launch();
        for (var level = 0; level < 3; level++)
            FinishLevel();
        Launch();
        var keys = Preferences.Keys.Union(NamedKeys()).Order(StringComparer.Ordinal).ToArray();
        var random = new Random(1);

        for (var launch = 0; launch < launches; launch++)
        {
            var spoilt = new List<string>();
            try
            {
                Launch(() => spoilt = [.. keys.Where(_ => random.Next(3) == 0).Select(key => Spoil(key, random))]);
                FinishLevel();
                Assert.Empty(TakeFaults());
            }
            catch (Exception exception)
            {
                throw new XunitException($"With {string.Join(", ", spoilt)}:\n{exception}");
            }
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

    private static string Spoil(string key, Random random)
    {
        object value = random.Next(3) switch
        {
            0 => random.GetItems(wrongInts, 1)[0],
            1 => random.GetItems(wrongFloats, 1)[0],
            _ => random.GetItems(wrongStrings, 1)[0],
        };
        switch (value)
        {
            case int number:
                Preferences.SetInt(key, number);
                break;
            case float number:
                Preferences.SetFloat(key, number);
                break;
            default:
                Preferences.SetString(key, (string)value);
                break;
        }
        return $"{key} = {string.Format(CultureInfo.InvariantCulture, "{0}", value)[..Math.Min(40, $"{value}".Length)]}";
    }
}
