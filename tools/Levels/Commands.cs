/*
 * Defines the subcommands that generate, check, print and draw levels, and turns their outcome
 * into an exit code. Run builds the command tree, parses the arguments and invokes the chosen
 * action. The actions share one folder option and load the catalogue through Read; generating and
 * checking both end in Report, whose result becomes the exit code. Results go to the output
 * writer, faults and failures to the error writer.
 */
using System.CommandLine;

namespace Levels;

/// <summary>The tool's command line.</summary>
public sealed class Commands(TextWriter output, TextWriter error)
{
    /// <summary>
    /// Recursive lets the option follow a subcommand too, as in "check --folder x". The default is
    /// relative to the working directory, so the tool expects to be run from the folder that holds
    /// content.
    /// </summary>
    private readonly Option<string> folder = new("--folder")
    {
        Description = "The folder of level lists",
        DefaultValueFactory = _ => Path.Combine("content", "levels"),
        Recursive = true,
    };

    /// <summary>Runs one command and returns the exit code.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        // The library's own exception handler is off so that exceptions reach the catch below,
        // which decides the message and the exit code.
        var configuration = new InvocationConfiguration
        {
            Output = output,
            Error = error,
            EnableDefaultExceptionHandler = false,
        };
        try
        {
            return new Commands(output, error).Root().Parse(args).Invoke(configuration);
        }
        catch (Exception e)
            when (e is ContentException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            // Expected failures end as one line and exit code 1. InvalidOperationException is
            // among them because print and sheet throw it for an unknown name; other exceptions
            // pass through with their stack trace.
            error.WriteLine(e.Message);
            return 1;
        }
    }

    private RootCommand Root() =>
        new("Makes, proves and shows the levels of Huetrail.") { folder, Generate(), Check(), Print(), Sheet() };

    private Command Generate()
    {
        var seed = new Option<int>("--seed") { Description = "The catalogue's seed", DefaultValueFactory = _ => 1 };
        var threads = new Option<int>("--threads")
        {
            Description = "How many levels to design at once",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var command = new Command("generate", "Design the whole catalogue afresh, then check it") { seed, threads };
        command.SetAction(arguments =>
        {
            var target = Directory.CreateDirectory(arguments.GetRequiredValue(folder)).FullName;
            // Zero or a negative thread count is raised to one.
            var generator = new Generator(arguments.GetValue(seed), Math.Max(1, arguments.GetValue(threads)), error);

            // Nothing is written until all is made, so an interrupted run leaves the old catalogue whole.
            foreach (var (list, levels) in generator.Generate().ToList())
                LevelWriter.Write(Path.Combine(target, list + ".json"), levels);
            // Reads the lists back from disk, so the check covers what was really written, along
            // with any other list already in the folder.
            return Report(Read(arguments));
        });
        return command;
    }

    private Command Check()
    {
        var command = new Command("check", "Prove that every level is fair, solved and distinct");
        command.SetAction(arguments => Report(Read(arguments)));
        return command;
    }

    private Command Print()
    {
        var name = new Argument<string>("level") { Description = "A level's name, such as \"Easy 004\"" };
        var command = new Command("print", "Show a level and its solution, swipe by swipe") { name };
        command.SetAction(arguments =>
        {
            var wanted = arguments.GetRequiredValue(name);
            // Case is ignored, and the first match wins if two levels share a name.
            var level = Read(arguments)
                .Levels.FirstOrDefault(level => level.Name.Equals(wanted, StringComparison.OrdinalIgnoreCase));
            LevelPrinter.Print(level ?? throw new InvalidOperationException($"no level is named \"{wanted}\""), output);
        });
        return command;
    }

    private Command Sheet()
    {
        var picture = new Argument<string>("picture") { Description = "The PNG file to write" };
        var lists = new Argument<string[]>("lists") { Description = "The lists to show; all when none is named" };
        var command = new Command("sheet", "Draw a contact sheet of levels") { picture, lists };
        command.SetAction(arguments =>
        {
            var catalogue = Read(arguments);
            // Without names every list is drawn; otherwise the lists appear in the order given.
            var names = arguments.GetValue(lists) is { Length: > 0 } named ? named : catalogue.Lists.Keys;
            var levels = names.SelectMany(name =>
                catalogue.Lists.GetValueOrDefault(name)
                ?? throw new InvalidOperationException($"no list is named \"{name}\"")
            );
            // The query runs only when it is spread here, so an unknown list name throws before
            // Save is called and no picture is written.
            ContactSheet.Save([.. levels], arguments.GetRequiredValue(picture));
        });
        return command;
    }

    private LevelCatalogue Read(ParseResult arguments) => LevelCatalogue.Read(arguments.GetRequiredValue(folder));

    /// <summary>
    /// Gives 1 if there is any fault and 0 otherwise. Difficulty is measured only for a faultless
    /// catalogue, since it plays each level many times and its figures matter only once the levels
    /// are sound.
    /// </summary>
    private int Report(LevelCatalogue catalogue)
    {
        var faults = catalogue.FindFaults().ToList();
        faults.ForEach(error.WriteLine);
        if (faults.Count > 0)
            return 1;

        foreach (var (list, levels) in catalogue.Lists)
        {
            var measures = Array.ConvertAll(levels, Difficulty.Of);
            output.WriteLine(
                $"{list, -12}{levels.Length, 4} levels, difficulty {measures.Min():0} to {measures.Max():0}"
            );
        }
        output.WriteLine($"All {catalogue.Levels.Count()} levels are sound.");
        return 0;
    }
}
