using Kavro.Bench;

// dotnet run -c Release --project bench/Kavro.Bench [-- FRAMES]
int frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 3000;
using var watch = args.Contains("--alloc") ? new AllocationWatch() : null;
FrameBench.Watch = watch;
FrameBench.Run(Console.Out, frames);
watch?.Report(Console.Out);
PhysicsStepBench.Run(Console.Out);
PartsBench.Run(Console.Out);
return 0;
