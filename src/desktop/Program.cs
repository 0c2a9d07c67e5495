using System.CommandLine;
using Hurlbat.Desktop.Serve;

return new RootCommand("Hurlbat: throw axes, swing swords, roll, and be the last one standing.")
{
    ServeCommand.Create(),
}.Parse(args).Invoke();
