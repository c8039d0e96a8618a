/*
 * Picks a mode from the arguments and returns its exit code; argument, file and data errors print
 * their message and return 2.
 */
using Kavro.Tools.Art;

try
{
    if (args.Length > 0 && args[0] == "--tile") return ShotSheet.Run(args[1..], Console.Out);
    if (args.Length == 2 && args[0] == "--app-icon") return AppIcon.Write(args[1], Console.Out);
    ArtOptions options = ArtOptions.Parse(args);
    return ArtMaker.Run(options, Console.Out);
}
catch (Exception e) when (e is ArgumentException or IOException or InvalidDataException)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
