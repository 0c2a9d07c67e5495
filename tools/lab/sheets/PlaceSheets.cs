/*
 * Builds places as scenes and photographs them at spots given in map coordinates. Open builds a
 * plan with its camera, braziers and fighters; Look then moves that one camera and reads the
 * screen, so it needs an app that came from Open. The views of a place share one app and are taken
 * one after another. WriteCamp and WriteFloods cover what the general loop doesn't: the camp's own
 * viewpoints and the island at two water levels.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hurlbat.Lab.Sheets;

/// <summary>Each place from both match cameras at three spots, from the air, as its map, and looking out from its edge.</summary>
internal static class PlaceSheets
{
    private const int Width = 960;
    private const int Height = 540;

    /// <summary>
    /// Size sets the aerial camera, its fog and how far out the horizon views start, so it has to
    /// suit the extent of the plan. Each spot also gets a fighter.
    /// </summary>
    private static readonly (PlacePlan Plan, float Size, Vector2[] Spots)[] Visits =
    [
        (Glade.Plan, 50, [new(2, -4), new(-14, -6), new(3, 21)]),
        (Ruins.Plan, 110, [new(2, -5), new(-20, 13), new(30, -38)]),
        (Fort.Plan, 52, [new(3, -4), new(-21, 1), new(8, 12.5f)]),
        (Lair.Plan, 50, [new(2, -3), new(0, 15), new(-18, -11)]),
        (Island.Plan, 140, [new(1, -2), new(26, -30), new(-25, -74)]),
    ];

    public static void Write(Studio studio)
    {
        WriteCamp(studio);
        WriteFloods(studio);
        foreach (var (plan, size, spots) in Visits)
        {
            var app = Open(studio, plan, spots);
            // With size 50 the camera hangs at (0, 42.5, -37.5), about 54 from its target. The fog
            // then runs from 75 to 150, so that it starts well behind the middle of the place and
            // doesn't veil it.
            var aerial = new Shot(new Vector3(0, size * 0.85f, -size * 0.75f), new Vector3(0, 0, -size * 0.07f), 50)
            {
                Outdoors = app.Stage.Atmosphere with { FogStart = size * 1.5f, FogEnd = size * 3 },
            };
            studio.Sheet($"place-{plan.Name.ToLowerInvariant()}", 2,
            [
                .. spots.SelectMany((spot, i) => BothViews(studio, app, app.Physics.OnGround(spot.AtHeight(0)), yaw: i * 70)),
                ("from the air", studio.View(app, aerial, Width, Height)),
                ("map", MapOf(plan)),
            ]);
            studio.Sheet($"horizon-{plan.Name.ToLowerInvariant()}", 2, Enumerable.Range(0, 6).Select(i =>
            {
                var yaw = i * 60 + 30;
                // The point lies 0.7 of size from the origin, 35 for size 50, and NearestGround
                // turns it into one where there is ground to stand on.
                var edge = app.Navigation.NearestGround(Rotations.FromYaw(yaw).Forward() * size * 0.7f);
                return ($"outward at {yaw}", Look(studio, app, edge, pitch: 23, yaw, distance: 9, aim: 2));
            }));
        }
    }

    private static void WriteCamp(Studio studio)
    {
        var app = Open(studio, Camp.Plan, [Camp.Knoll.OnMap(), Camp.Carousel.OnMap(), Camp.Clearing.OnMap()]);
        studio.Sheet("place-camp", 2,
        [
            ("knoll", Look(studio, app, Camp.Knoll, pitch: 5, yaw: 0, distance: 5, aim: 1.3f)),
            ("knoll, wide", Look(studio, app, Camp.Knoll, pitch: 12, yaw: 0, distance: 11, aim: 1.3f)),
            ("carousel", Look(studio, app, Camp.Carousel, pitch: 12, yaw: 0, distance: 13, aim: 1)),
            ("clearing", Look(studio, app, Camp.Clearing, pitch: 45, yaw: 0, distance: 13, aim: 1)),
        ]);
    }

    private static void WriteFloods(Studio studio)
    {
        (float Level, Vector2 Spot)[] floods = [(-4.5f, new(2, -52)), (1.5f, new(2, -11))];
        var app = Open(studio, Island.Plan, [.. floods.Select(flood => flood.Spot)]);
        studio.Sheet("place-floods", 2, floods.SelectMany(flood =>
        {
            // The level has to be set before the views are taken. BothViews returns a finished
            // array, so both pictures show this level before the water moves to the next.
            app.Scenes.Root.Find("Water").Position = Vector3.UnitY * flood.Level;
            return BothViews(studio, app, app.Physics.OnGround(flood.Spot.AtHeight(0)), yaw: 110);
        }));
    }

    /// <summary>
    /// Only the follow view turns with yaw; the top-down view keeps yaw 0.
    /// </summary>
    private static (string, SKBitmap)[] BothViews(Studio studio, App app, Vector3 feet, float yaw) =>
    [
        ("top-down", Look(studio, app, feet, pitch: 51, yaw: 0, distance: 17.5f, aim: 0.2f)),
        ("follow", Look(studio, app, feet, pitch: 26, yaw, distance: 9, aim: 2)),
    ];

    /// <summary>The place with its braziers lit, and a fighter on each spot to give the scale.</summary>
    private static App Open(Studio studio, PlacePlan plan, Vector2[] spots)
    {
        var app = studio.Open(root =>
        {
            var place = plan.Build(root);
            root.AddChild("Camera").Add(new Camera { FieldOfView = 50, ClearDepth = plan == Camp.Plan ? 0 : 7.5f });
            foreach (var fire in place.FireSpots)
                root.AddChild("Brazier", fire).AddBrazier();
        });
        // Spot i gets template i, so a place can't have more spots than there are templates.
        foreach (var (i, spot) in spots.Index())
            app.Scenes.Root.AddChild(Cast.Templates[i], app.Physics.OnGround(spot.AtHeight(0)), Rotations.FromYaw(160));
        studio.Run(app, 5);
        return app;
    }

    /// <param name="aim">Metres above the feet at which the camera looks.</param>
    private static SKBitmap Look(Studio studio, App app, Vector3 feet, float pitch, float yaw, float distance, float aim)
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        // Backs away from the aim point against the view direction: pitch 51 and distance 17.5 put
        // the camera about 13.6 above that point and 11 behind it. ShownCamera must not be null,
        // which the camera added in Open provides for.
        app.Stage.ShownCamera!.Entity.SetPose(feet + Vector3.UnitY * aim - rotation.Forward() * distance, rotation);
        using var screen = studio.Screen(app);
        // The height follows the screen's proportions: 1280 by 720 becomes 960 by 540.
        return screen.Resize(
            new SKSizeI(Width, Width * screen.Height / screen.Width), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static SKBitmap MapOf(PlacePlan plan)
    {
        using var full = new SKBitmap((int)plan.Map.Size.X, (int)plan.Map.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Raw bytes are copied, so Paint has to give four bytes a pixel in RGBA order, row by row.
        // More pixels than Map.Size allows make CopyTo throw.
        MemoryMarshal.AsBytes(plan.Map.Paint().AsSpan()).CopyTo(full.GetPixelSpan());
        return full.Resize(new SKSizeI(Height, Height), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
