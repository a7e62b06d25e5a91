/*
 * Hands the arguments and console streams to Commands.Run, whose result becomes the exit code.
 */
using Levels;

return Commands.Run(args, Console.Out, Console.Error);
