/*
 * Photographs the dragon hovering in its lair, first as one scene from four viewpoints, then as
 * strips of six pictures. Stand builds the lair and the dragon, and Film calls it afresh for each
 * strip, so that one clip leaves no trace in the next. Film lets time pass before each picture, so
 * a strip begins one interval in.
 */
using SkiaSharp;

namespace Hurlbat.Lab.Sheets;

/// <summary>The dragon from all round, and a film strip of each thing it does.</summary>
internal static class DragonSheets
{
    private const int Frames = 6;

    private static readonly Vector3 Heart = new(0, 2.7f, 0);

    public static void Write(Studio studio)
    {
        var (app, _) = Stand(studio);
        studio.Run(app, 0.1f);
        (string Caption, Shot Shot)[] views =
        [
            ("front", new(new(7, 4, 13), Heart)),
            ("side", new(new(15, 4, 0), Heart)),
            ("match camera", new(new(0, 13.8f, 15.5f), new(0, 0.4f, 5), 50)),
            ("head", new(new(3.4f, 4.4f, 6.4f), new(0, 4.4f, 1.5f))),
        ];
        studio.Sheet("dragon", 2, views.Select(view => (view.Caption, studio.View(app, view.Shot, 780, 520))));
        studio.Sheet("dragon-clips", Frames,
        [
            .. Film(studio, null, 0.16f), .. Film(studio, "Fire", 0.2f),
            .. Film(studio, "Hit R", 0.12f), .. Film(studio, "Dead", 0.4f),
        ]);
    }

    private static (App, DragonLook) Stand(Studio studio)
    {
        DragonLook? look = null;
        var app = studio.Open(root =>
        {
            Lair.Plan.Build(root);
            var ground = root.App.Physics.OnGround(default);
            // The lair has to be built first, since the hover height is measured from its ground.
            look = DragonLook.AddTo(root.AddChild("Dragon", ground + Vector3.UnitY * DragonLook.HoverHeight));
        });
        // The callback fills in look, so this relies on Open having run it before returning.
        return (app, look!);
    }

    private static IEnumerable<(string, SKBitmap)> Film(Studio studio, string? state, float interval)
    {
        var (app, dragon) = Stand(studio);
        if (state is not null)
            dragon.Animator.CrossFade(state, 0.2f, 1);
        for (var frame = 1; frame <= Frames; frame++)
        {
            studio.Run(app, interval);
            // The dying dragon has to come down from its hover height. At 0.4 seconds a step the
            // clock passes 1 at the third picture, 1.2 seconds in; from then on the dragon is on
            // the ground with both flags set.
            if (state == "Dead" && app.Clock.Now > 1)
            {
                dragon.Animator.Entity.Position = app.Physics.OnGround(default);
                dragon.Animator.SetBool("Die", true);
                dragon.Animator.SetBool("DieGrounded", true);
            }
            var picture = studio.View(app, new Shot(new(12, 7, 11), Heart), 300, 260);
            yield return ($"{state ?? "Fly"} {frame * interval:0.0#} s", picture);
        }
    }
}
