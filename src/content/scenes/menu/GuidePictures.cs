/*
 * Describes each teaching picture as a small staged scene, which Tableau builds only when the
 * picture is first shown. Most go through InGlade, which fixes the place, centre and shot; the two
 * water pictures call Tableau.Of with the island and shots of their own. Within a scene, x and z
 * are metres from the centre, and a fighter's first number picks its model and weapon variant.
 */
namespace Hurlbat.Content.Scenes;

/// <summary>The pictures that the how-to-play pages and the advanced guide teach with.</summary>
internal static class GuidePictures
{
    /// <summary>
    /// These fields must stay above the pictures. Static initialisers run from top to bottom, and
    /// the pictures read them at once, not when first shown.
    /// </summary>
    private static readonly Shot Close = new(new(0, 4, -8), new(0, 1, 0), 31);
    private static readonly Shot AlongTheShore = new(new(7, 3.4f, -5), new(0, 0.9f, 0), 33);
    private static readonly Shot FromTheSea = new(new(0, 5, -17), new(0, 2.6f, 2), 38);
    private static readonly Vector2 Meadow = new(0, -7);

    public static readonly Picture Move = InGlade("Move", scene =>
    {
        scene.Running(0, -1.4f, 0, 110).Entity.AddOwnMarker();
        AddOrbs(scene, new(0.6f, -0.6f), 3);
    });

    public static readonly Picture Throw = InGlade("Throw", scene =>
    {
        // The fighters stand 4.4 metres apart in x, so 2.2 metres of flight puts the axe about
        // halfway between them.
        scene.Throwing(0, -2.1f, 0, 95, flown: 2.2f).Entity.AddOwnMarker();
        scene.Running(12, 2.3f, 0, 250);
    });

    public static readonly Picture Fetch = InGlade("Fetch", scene =>
    {
        var fighter = scene.Running(0, -1.6f, 0, 105);
        // Tableau gives a running fighter an axe in hand. Hiding it leaves the hand empty, with
        // two axes on the ground to fetch.
        fighter.attackRoot.Active = false;
        fighter.Entity.AddOwnMarker();
        scene.Put(1, -0.8f).AddLyingWeapon(WeaponKind.Axe);
        scene.Put(2.4f, 1.6f, 70).AddLyingWeapon(WeaponKind.Axe);
    });

    public static readonly Picture Roll = InGlade("Roll", scene =>
    {
        scene.Rolling(0, -1.5f, -1, 250).Entity.AddOwnMarker();
        scene.Throwing(12, 2.3f, 1.2f, 250, flown: 2);
    });

    public static readonly Picture Levels = InGlade("Levels", scene =>
    {
        scene.Running(1, -1.8f, 0, 115).Entity.AddOwnMarker();
        scene.Put(2.2f, 1.5f, 190).AddGraveStone();
        AddOrbs(scene, new(0, -0.8f), 3);
        AddOrbs(scene, new(0.4f, 0.7f), 2);
    });

    public static readonly Picture Shield = InGlade("Shield", scene =>
    {
        // Guarding makes the shield visible, and the frozen pose later reads that to choose the
        // shield animation.
        scene.Guarding(2, -1.7f, 0, 125).Entity.AddOwnMarker();
        scene.Throwing(4, 2.3f, 0, 265, flown: 2.4f);
    });

    public static readonly Picture Sword = InGlade("Sword", scene =>
    {
        scene.Swinging(13, -1, -0.3f, 105).Entity.AddOwnMarker();
        scene.Falling(16, 1, 0, 270);
    });

    public static readonly Picture Fire = InGlade("Fire", scene =>
    {
        scene.Put(-2.6f, 1.8f).AddBrazier();
        // Throwing returns the fighter and not the axe, so the overlay goes on the thrower.
        scene.Throwing(6, -1.3f, -0.6f, 95, flown: 1.7f).render.Overlay = Materials.Rage;
        scene.Put(1.9f, -0.9f).AddBarrel();
        scene.Standing(12, 2.6f, 0.9f, 235);
    });

    public static readonly Picture Flood = Tableau.Of("Rising water", Island.Plan, new(0, -20), AlongTheShore, scene =>
    {
        // The level is set outright, not added to the old one, and is measured from the water's
        // parent, not from the ground at the centre.
        scene.Place.Water!.LocalPosition = Vector3.UnitY * 0.75f;
        scene.Running(0, 1, 1.4f, 20).Entity.AddOwnMarker();
        scene.Running(5, -1, -2.6f, 20);
    });

    public static readonly Picture Summit = Tableau.Of("Summit", Island.Plan, new(0, -6), FromTheSea, scene =>
    {
        scene.Place.Water!.LocalPosition = Vector3.UnitY * 2.05f;
        scene.Throwing(0, -2.6f, -2, 95).Entity.AddOwnMarker();
        scene.Guarding(9, 2.6f, -2, 255);
    });

    private static StillPicture InGlade(string name, Action<Tableau> arrange) =>
        Tableau.Of(name, Glade.Plan, Meadow, Close, arrange);

    private static void AddOrbs(Tableau scene, Vector2 first, int count)
    {
        // Orbs are a metre apart in x, and every second one is 0.4 further in z. Three from (0.6,
        // -0.6) lie at (0.6, -0.6), (1.6, -0.2) and (2.6, -0.6).
        for (var i = 0; i < count; i++)
            scene.Put(first.X + i, first.Y + i % 2 * 0.4f).AddOrb();
    }
}
