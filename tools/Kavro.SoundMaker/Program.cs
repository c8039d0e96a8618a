/*
 * Parses the command line, exits with 2 on a parse error or 0 after help, otherwise runs one
 * command.
 */
using Kavro.Tools.Sound;

var (options, error) = CommandLineOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(CommandLineOptions.Usage);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(CommandLineOptions.Usage);
    return 0;
}
return options.Music ? MusicCommand.Run(options, Console.Out) : SoundMakerCommand.Run(options, Console.Out);
