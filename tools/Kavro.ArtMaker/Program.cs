using Kavro.Tools.Art;

try
{
    ArtOptions options = ArtOptions.Parse(args);
    return ArtMaker.Run(options, Console.Out);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
