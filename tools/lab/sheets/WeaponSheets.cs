/*
 * Makes one contact sheet each for axes, swords and shields, with the model index and triangle
 * count as captions. Each cell opens its own app in the studio, which ends the one before, so a
 * picture must be taken before the next cell opens.
 */
namespace Hurlbat.Lab.Sheets;

/// <summary>Every weapon as its icon shows it, with each evolved form below its first one.</summary>
internal static class WeaponSheets
{
    private const int Size = 260;

    public static void Write(Studio studio)
    {
        var rows = Enumerable.Range(0, 1 + Armoury.Designs);
        // All first forms come before all evolved ones. With half the length as the column count,
        // the sheet breaks exactly between them.
        int[] order =
        [
            .. rows.Select(row => ToolKit.ModelIndex(row, false)), .. rows.Select(row => ToolKit.ModelIndex(row, true)),
        ];
        foreach (var (kind, name) in ((string[])["axes", "swords", "shields"]).Index())
        {
            studio.Sheet($"weapons-{name}", order.Length / 2, order.Select(index =>
            {
                var icon = (StillPicture)WeaponIcons.Of(kind, index);
                var caption = $"{index}: {Armoury.Model(kind, index).TriangleCount} triangles";
                return (caption, studio.View(studio.Open(icon.Subject).Scenes.Root, icon.View, Size, Size));
            }));
        }
    }
}
