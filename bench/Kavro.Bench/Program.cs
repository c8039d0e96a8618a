using Kavro.Bench;

return FrameBench.Run(args);
