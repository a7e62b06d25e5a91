/*
 * Chooses one benchmark run from the command-line arguments and returns its result as the
 * process's exit code. List patterns match the whole argument list, so an extra or unknown word
 * falls through to the usage text and code 2.
 */
using System.Globalization;
using Speed;

// Prints the table of figures; the other forms are the parts that it runs in processes of their own.
return args switch
{
    [] => Report.Run(),
    ["headless"] => Report.RunHeadless(),
    ["launch"] => Report.RunLaunch(),
    ["play"] => Report.RunPlay(),
    ["reference", var size, .. var rest] => ReferenceScene.Run(ParseSize(size), rest is ["first"]),
    ["shot", var file] => Shoot(file),
    _ => Usage(),
};

// Needs exactly two parts around a lowercase x: "9x12" gives 9 across and 12 down, while "9" or
// "9x12x3" throws.
static Int2 ParseSize(string text) =>
    text.Split('x') is [var across, var down]
        ? new Int2(int.Parse(across, CultureInfo.InvariantCulture), int.Parse(down, CultureInfo.InvariantCulture))
        : throw new FormatException($"A size is WIDTHxHEIGHT, not {text}.");

static int Shoot(string file)
{
    WindowBenchmarks.Shoot(file);
    return 0;
}

static int Usage()
{
    Console.Error.WriteLine("Usage: Speed   (on an X display; xvfb-run gives one)");
    Console.Error.WriteLine("       Speed headless   (only the rows of the headless host)");
    Console.Error.WriteLine("       Speed launch | play   (only the launch rows, or only those of play)");
    return 2;
}
