namespace Hurlbat.Lab.Sheets;

/// <summary>Every weapon as its icon shows it, with each evolved form below its first one.</summary>
internal static class WeaponSheets
{
    private const int Size = 260;

    public static void Write(Studio studio)
    {
        int[] order = [0, 1, 3, 5, 7, 9, 0, 2, 4, 6, 8, 10];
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
