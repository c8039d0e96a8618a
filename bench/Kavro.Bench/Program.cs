using System.Globalization;
using Kavro.Bench;

// dotnet run -c Release --project bench/Kavro.Bench [-- FRAMES [--alloc]]     headless frames, physics, small paths
// dotnet run -c Release --project bench/Kavro.Bench -- window [OPTIONS]        the game in a window against the bare library
// dotnet run -c Release --project bench/Kavro.Bench -- headless [FRAMES]       headless speed of an autoplayed run
// dotnet run -c Release --project bench/Kavro.Bench -- busiest                 the level that draws the most
// dotnet run -c Release --project bench/Kavro.Bench -- replay                  a ten-minute run's replay: its size and its playback speed
// dotnet run -c Release --project bench/Kavro.Bench -- compare A.png B.png     pixels that differ between two pictures
switch (args.FirstOrDefault())
{
    case "window":
        var options = WindowOptions.Parse(args.Skip(1).ToArray());
        if (options == null)
        {
            Console.Error.WriteLine(WindowOptions.Usage);
            return 2;
        }
        var figures = WindowBench.Run(Console.Out, options);
        WindowReport.Print(Console.Out, figures, options);
        HeadlessSpeedBench.Run(Console.Out);
        return 0;
    case "headless":
        HeadlessSpeedBench.Run(Console.Out, args.Length > 1 && int.TryParse(args[1], out var hf) && hf > 0 ? hf : 20000);
        return 0;
    case "busiest":
        HeadlessSpeedBench.FindBusiest(Console.Out);
        return 0;
    case "replay":
        ReplaySizeBench.Run(Console.Out);
        return 0;
    case "compare":
        if (args.Length != 3) { Console.Error.WriteLine("compare A.png B.png"); return 2; }
        return PictureCompare.Run(Console.Out, args[1], args[2]);
}

int frames = args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : 3000;
using var watch = args.Contains("--alloc") ? new AllocationWatch() : null;
FrameBench.Watch = watch;
FrameBench.Run(Console.Out, frames);
watch?.Report(Console.Out);
PhysicsStepBench.Run(Console.Out);
PartsBench.Run(Console.Out);
return 0;
