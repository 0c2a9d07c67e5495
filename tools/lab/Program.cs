using System.CommandLine;
using Hurlbat.Lab.Attack;
using Hurlbat.Lab.Bench;
using Hurlbat.Lab.Chaos;
using Hurlbat.Lab.Load;
using Hurlbat.Lab.Sheets;
using Hurlbat.Lab.Soak;
using Hurlbat.Lab.Touring;
using Hurlbat.Lab.Yardstick;

return new RootCommand("The developers' program: plays, pictures and measures the game.")
{
    TourVerb.Create(),
    SheetsVerb.Create(),
    SoakVerb.Create(),
    ChaosVerb.Create(),
    StoreKill.CreateVictimVerb(),
    BenchVerb.Create(),
    LoadVerb.Create(),
    Forwarder.CreateVerb(),
    YardstickVerb.Create(),
    VisitVerb.Create(),
    SessionBench.Create(),
    AttackVerb.Create(),
    SharedPictures.CreateVictimVerb(),
}.Parse(args).Invoke();
