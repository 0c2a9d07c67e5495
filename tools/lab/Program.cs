using System.CommandLine;
using Hurlbat.Lab.Load;
using Hurlbat.Lab.Sheets;

return new RootCommand("The developers' program: plays, pictures and measures the game.")
{
    SheetsVerb.Create(),
    LoadVerb.Create(),
}.Parse(args).Invoke();
