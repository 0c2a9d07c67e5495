/*
 * Stages one frozen scene for each mode's tile through Tableau, which builds it when the picture
 * is first shown. Arena and Deathmatch share a place and centre and differ in shot and fighters.
 */
namespace Hurlbat.Content.Scenes;

/// <summary>The pictures on the tiles of the six modes, each taken where the mode is played.</summary>
internal static class ModePictures
{
    /// <summary>
    /// Wide and Tall differ only in their last number. Both must be declared before the pictures,
    /// whose initialisers read them immediately.
    /// </summary>
    private static readonly Shot Wide = new(new(0, 2.6f, -8), new(0, 1.15f, 0), 33);
    private static readonly Shot Tall = new(new(0, 2.6f, -8), new(0, 1.15f, 0), 38);

    public static readonly Picture Arena = Tableau.Of("Arena", Glade.Plan, new(0, -6), Wide, scene =>
    {
        scene.Throwing(0, -1.9f, -1, 100, flown: 1.7f);
        scene.Guarding(2, 2, -0.6f, 245);
        scene.Running(8, 0.6f, 3, 130);
    });

    public static readonly Picture Battleground = Tableau.Of("Battleground", Ruins.Plan, new(0, -14), Wide, scene =>
    {
        scene.Running(3, -0.3f, -1.6f, 165);
        scene.Throwing(12, 2.9f, 2.5f, 215);
        scene.Swinging(13, -2.8f, 2, 130);
        scene.Put(2.2f, -0.8f).AddBarrel();
    });

    public static readonly Picture Deathmatch = Tableau.Of("Deathmatch", Glade.Plan, new(0, -6), Tall, scene =>
    {
        scene.Swinging(9, -0.9f, -1.4f, 125);
        scene.Falling(5, 1.1f, 0, 250);
    });

    public static readonly Picture Teams = Tableau.Of("Teams", Fort.Plan, new(0, -8), Tall, scene =>
    {
        // Blue stands at negative x and red at positive x, so each team keeps to its own side of
        // the picture.
        scene.Guarding(11, -1.1f, -1.2f, 140).Entity.AddRing(Hues.BlueTeam);
        scene.Standing(7, 1.2f, -1, 220).Entity.AddRing(Hues.RedTeam);
        scene.Running(2, -1.6f, 2.4f, 130).Entity.AddRing(Hues.BlueTeam);
        scene.Running(4, 1.7f, 2.6f, 235).Entity.AddRing(Hues.RedTeam);
    });

    public static readonly Picture Flood = Tableau.Of("Flood", Island.Plan, new(0, -16), Tall, scene =>
    {
        // Replaces the water's local position in the place built for this picture.
        scene.Place.Water!.LocalPosition = Vector3.UnitY * 1.62f;
        scene.Running(5, -1.2f, 0.6f, 140);
        scene.Running(15, 1.4f, 2.2f, 225);
    });

    /// <summary>
    /// Has its own shot, aimed at 1.85 instead of 1.15, because the dragon hovers behind the
    /// fighters.
    /// </summary>
    public static readonly Picture Boss =
        Tableau.Of("Boss", Lair.Plan, new(0, -4), new(new(0, 2, -8), new(0, 1.85f, 0), 46), scene =>
        {
            scene.Dragon(0.3f, 4, 195);
            scene.Throwing(0, -1.2f, -1.6f, 35);
            scene.Guarding(11, 1.4f, -1.2f, -40);
        });
}
