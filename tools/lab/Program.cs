using System.CommandLine;

return new RootCommand("The developers' program: plays, pictures and measures the game.").Parse(args).Invoke();
