namespace Hurlbat.Game.Menus;

/// <summary>What the tutorial and the two guides do alike.</summary>
internal static class Pages
{
    /// <summary>Shows one page alone; an index outside them hides all.</summary>
    public static void Show(Entity[] pages, int index)
    {
        for (var i = 0; i < pages.Length; i++)
            pages[i].Active = i == index;
    }

    public static string Number(Entity[] pages, int index) => $"{index + 1}/{pages.Length}";
}
