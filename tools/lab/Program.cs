using System.CommandLine;
using Hurlbat.Lab.Sheets;

return new RootCommand("The developers' program: plays, pictures and measures the game.")
{
    SheetsVerb.Create(),
}.Parse(args).Invoke();
