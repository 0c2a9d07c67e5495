using System.CommandLine;

return new RootCommand("Hurlbat: throw axes, swing swords, roll, and be the last one standing.").Parse(args).Invoke();
