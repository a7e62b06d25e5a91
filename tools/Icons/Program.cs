using Icons;

// Draws the game's icon, content/sprites/icon.svg, into the files that each system's published folder carries.
var folder = args switch
{
    [] => IconSet.DefaultFolder,
    [var given] => given,
    _ => null,
};
if (folder is null)
{
    Console.Error.WriteLine("Usage: Icons [OUTPUT-FOLDER]");
    return 2;
}
foreach (var file in IconSet.Write(folder))
    Console.WriteLine(file);
return 0;
