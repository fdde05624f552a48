/*
 * Exits with the code that CommandLine.Run returns for the arguments.
 */
using Brickvale.Desktop;

return CommandLine.Run(args, GameWindow.Play, Console.Out, Console.Error);
