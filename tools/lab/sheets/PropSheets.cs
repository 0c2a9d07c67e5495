/*
 * Photographs small objects in two ways. The props stand together on one lawn and are seen near
 * and far without time passing in between, while each chest gets an app of its own and is viewed
 * without any ground. Props holds one action per spot, and its order decides where each thing
 * lands.
 */
using SkiaSharp;

namespace Hurlbat.Lab.Sheets;

/// <summary>The pickups and props from near and from the match camera's distance, and the chests ready and open.</summary>
internal static class PropSheets
{
    private static readonly Action<Entity>[] Props =
    [
        spot => spot.AddOrb(),
        spot => spot.AddLyingWeapon(WeaponKind.Axe),
        spot => spot.AddLyingWeapon(WeaponKind.Sword),
        spot => spot.AddLyingWeapon(WeaponKind.Shield),
        spot => spot.AddOwnMarker(),
        spot => spot.AddOrb(),
        spot => spot.AddBarrel(),
        spot => spot.AddBrazier(),
        spot => spot.AddGraveStone(),
        spot => spot.AddRing(Hues.RedTeam),
    ];

    public static void Write(Studio studio)
    {
        const int Columns = 5;
        var app = studio.Open(root =>
        {
            root.AddLawn();
            // Five stand in a row, and integer division gives the row: entry 7 is at x = 0 and z =
            // 2.73. The camera's target at z = 1.4 is about midway between the two rows, so a
            // third row would call for a new one.
            foreach (var (i, add) in Props.Index())
                add(root.AddChild("Spot", new Vector3(i % Columns - 2, 0, i / Columns * 1.3f) * 2.1f));
        });
        studio.Run(app, 2);
        var middle = new Vector3(0, 0.5f, 1.4f);
        studio.Sheet("props", 1,
        [
            ("close", studio.View(app, new Shot(new(0, 5, -7), middle), 1400, 620)),
            ("match distance", studio.View(app, new Shot(new(0, 11, -7), middle, 30), 1400, 400)),
        ]);
        // The columns are the three grades, with closed chests above and open ones below: i = 4 is
        // grade 1, open.
        studio.Sheet("chests", 3, Enumerable.Range(0, 6).Select(i => Chest(studio, grade: i % 3, open: i >= 3)));
    }

    private static (string, SKBitmap) Chest(Studio studio, int grade, bool open)
    {
        var app = studio.Open(_ => { });
        var chest = ChestLook.AddTo(app.Scenes.Root, grade);
        if (open)
            chest.Lid.Entity.LocalRotation = Rotations.Euler(-40, 0, 0);
        else
            chest.Sparkle.Play();
        studio.Run(app, 1);
        return (open ? "open" : "ready", studio.View(
            app.Scenes.Root, new Shot(new(1.1f, 1.3f, 2.9f), new(0, 0.48f, 0)), 400, 360));
    }
}
