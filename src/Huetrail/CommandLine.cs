/*
 * Turns the program's arguments into launch and desktop options and hands them to the play
 * callback, whose result becomes the exit code. Run declares the options, parses the arguments and
 * then takes one of two paths: without errors it invokes the parsed command, which plays or
 * answers a request such as help; otherwise it prints one message and returns the misuse code.
 * ParseSize and ParseLink run as part of parsing and report bad input as parse errors, so the game
 * does not start on it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Reflection;
using Engine.Desktop;

namespace Huetrail;

/// <summary>Reads the program's options.</summary>
internal static class CommandLine
{
    private const string Name = "Huetrail";
    private const int MisuseCode = 2;

    /// <summary>Plays with the given options, or answers a request for help, and returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, DesktopOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saved progress; by default, the user's own.",
            HelpName = "DIR",
        };
        var size = new Option<Int2?>("--size")
        {
            Description = "The size of the window in pixels.",
            HelpName = "540x960",
            CustomParser = ParseSize,
        };
        // Nullable, so that a missing seed stays distinct from a seed of 0.
        var seed = new Option<int?>("--seed") { Description = "Makes every random draw repeatable.", HelpName = "N" };
        // With an arity of zero the flag takes no value, so a word after it is read as the link.
        var log = new Option<bool>("--log")
        {
            Description = "Copies the log to standard error.",
            Arity = ArgumentArity.Zero,
        };
        // Publishing runs the game once to the start screen, to ship what its launch compiled.
        var makeProfile = new Option<bool>("--make-launch-profile")
        {
            Description = "Ends the game once its launch profile is written.",
            Arity = ArgumentArity.Zero,
            Hidden = true,
        };
        var deepLink = new Argument<string?>("DEEP-LINK")
        {
            Description = "A link to open the game with.",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = ParseLink,
        };

        var command = new RootCommand("Swipe to roll the ball, and paint the whole floor.")
        {
            dataFolder,
            size,
            seed,
            log,
            makeProfile,
            deepLink,
        };
        command.SetAction(given =>
        {
            // This has to come before play, which returns only with the game's exit code.
            if (given.GetValue(makeProfile))
                LaunchProfile.EndTheRunOnceWritten();
            return play(
                new LaunchOptions
                {
                    DataFolder = given.GetValue(dataFolder) ?? UserDataFolder(),
                    Version = ProgramVersion,
                    BuildNumber = BuildNumber,
                    Seed = given.GetValue(seed),
                    DeepLink = given.GetValue(deepLink),
                },
                new DesktopOptions
                {
                    Size = given.GetValue(size) ?? DesktopOptions.DefaultSize,
                    PrintsLog = given.GetValue(log),
                }
            );
        });

        // Without a replacer, an argument that starts with @ is taken as it stands, not expanded
        // from a file of that name.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // The pattern fails on an empty list, so this branch runs when there are no errors, and
        // error is the first one below it. The null timeout leaves Ctrl+C and termination signals
        // to the process, not to the parsing library.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

        // An unknown option lands in the link's place, and is the cause of whatever is wrong after it.
        var cause = parsed.Errors.FirstOrDefault(other => other.SymbolResult == parsed.GetResult(deepLink)) ?? error;
        // Line endings become spaces so that the complaint stays on one line.
        Console.Error.WriteLine($"{Name}: {cause.Message.ReplaceLineEndings(" ")}");
        return MisuseCode;
    }

    // The version that --version prints, so that the game and its program never disagree.
    private static string ProgramVersion =>
        typeof(CommandLine).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    // The build number is the last part of the file version, which the build takes from the same place as the version.
    private static long BuildNumber =>
        System
            .Version.Parse(typeof(CommandLine).Assembly.GetCustomAttribute<AssemblyFileVersionAttribute>()!.Version)
            .Revision;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet, as on a new account.
    /// </summary>
    private static string UserDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Name
        );

    private static Int2? ParseSize(ArgumentResult given)
    {
        var (least, most) = (DesktopOptions.SmallestSize, DesktopOptions.LargestSize);
        var text = given.Tokens[0].Value;
        // Needs exactly two parts, both within their bounds: 540x960 splits into 540 and 960,
        // while 540 alone or 540x960x2 falls through to the error.
        if (
            text.Split('x') is [var across, var down]
            && Within(across, least.X, most.X) is { } width
            && Within(down, least.Y, most.Y) is { } height
        )
            return new Int2(width, height);

        given.AddError($"--size takes WIDTHxHEIGHT from {least.X}x{least.Y} to {most.X}x{most.Y}, not '{text}'");
        return null;

        // NumberStyles.None admits digits alone, so signs, spaces and separators fail, as does a
        // number too large for an int. Both bounds are included.
        static int? Within(string digits, int min, int max) =>
            int.TryParse(digits, NumberStyles.None, null, out var number) && number >= min && number <= max
                ? number
                : null;
    }

    private static string? ParseLink(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // A mistyped option such as --sead ends up here. In "--sead 5" the 5 is left over as an
        // error of its own, and Run prefers this one. The text is still returned, but the added
        // error keeps the command from being invoked.
        if (text.StartsWith('-'))
            given.AddError($"unknown option '{text}'; see --help");
        return text;
    }
}
