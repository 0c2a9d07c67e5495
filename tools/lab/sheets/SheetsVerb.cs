/*
 * Builds the sheets command, which renders sets of pictures and sounds into one folder. When the
 * command runs, its action opens a single Studio and hands it to the writers in table order, so
 * they share its window, its folder and its count of saved pictures. The sound writer gets only a
 * path, so its files do not add to that count.
 */
using System.CommandLine;

namespace Hurlbat.Lab.Sheets;

/// <summary>lab sheets DIR: all the art and sound, laid out to be looked over.</summary>
public static class SheetsVerb
{
    private static readonly (string Name, Action<Studio> Write)[] Sheets =
    [
        ("kit", KitSheets.Write),
        ("services", ServiceSheets.Write),
        ("shading", ShadingSheets.Write),
        ("weapons", WeaponSheets.Write),
        ("props", PropSheets.Write),
        ("effects", EffectSheets.Write),
        ("dragon", DragonSheets.Write),
        ("moments", MomentSheets.Write),
        ("cast", CastSheets.Write),
        ("clips", ClipSheets.Write),
        ("places", PlaceSheets.Write),
        ("sounds", studio => SoundSheets.Write(Path.Combine(studio.Folder, "sounds"))),
    ];

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures and sounds go." };
        var only = new Option<string>("--only") { Description = "Write just this set." };
        only.AcceptOnlyFromAmong([.. Sheets.Select(sheet => sheet.Name)]);
        var verb = new Command("sheets", "Writes contact sheets of the art, and every sound.") { folder, only };
        var look = new LookOptions(verb);
        verb.SetAction(parsed => Report.Run(report =>
        {
            using var studio = new Studio(parsed.GetRequiredValue(folder), look.Read(parsed), report);
            foreach (var (name, write) in Sheets)
            {
                // Without --only the option is null and each set's own name stands in, so the test
                // passes for all; "--only props" passes for props alone.
                if ((parsed.GetValue(only) ?? name) == name)
                    write(studio);
            }
            report.Figure("sheets.pictures", studio.SavedCount);
        }));
        return verb;
    }
}
