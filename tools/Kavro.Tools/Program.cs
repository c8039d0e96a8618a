using Kavro.Engine.Data;
using Kavro.Tools;

// The game's component types must be known for its content to check.
ComponentTypes.Register(typeof(Kavro.Game.GameManager).Assembly);
return ToolCommands.Run(args, Console.Out, Console.Error);
