/*
 * Stages short scenes in the arena, sets each off with a key press or a direct call and films what
 * follows. Film loads the arena afresh for every Moment and keeps a fixed order: clear the set,
 * dress it, let two seconds pass, run the cue, press the key. The times in the captions count from
 * there.
 */
using Hurlbat.Lab.Rig;
using SkiaSharp;

namespace Hurlbat.Lab.Sheets;

/// <summary>Film strips of the events of a fight, staged in the arena and cut out of the window as the player sees it.</summary>
internal static class MomentSheets
{
    private const int Frames = 4;

    private static readonly Moment[] Attacks =
    [
        new("kill", 0.18f, Key.J, set => set.PlaceFoe(4.5f)),
        new("miss", 0.22f, Key.J, _ => { }),
        new("block", 0.16f, Key.J, set => set.PlaceFoe(4).PickShield()),
        new("sword", 0.1f, Key.L, set => set.PlaceFoe(1.8f), you => you.PickSword()),
        new("roll", 0.13f, Key.K, _ => { }),
    ];

    /// <summary>
    /// The level scene has no key, so its cue alone sets it off. The grave scene has a long
    /// interval, with pictures at 0.85, 1.7, 2.55 and 3.4 seconds, to follow what comes after the
    /// throw.
    /// </summary>
    private static readonly Moment[] Fires =
    [
        new("fire axe", 0.4f, Key.J, set => set.PlaceFoe(4.5f), you => you.PickFire()),
        new("barrel", 0.3f, Key.J, set => set.Hub.SpawnBarrel(set.Ahead(5))),
        new("rage", 0.25f, Key.D, _ => { }, you => Enrage(you)),
        new("level", 0.16f, null, _ => { }, you => you.AddEnergy(150, false)),
        new("grave", 0.85f, Key.J, set => set.PlaceFoe(4)),
    ];

    public static void Write(Studio studio)
    {
        studio.Sheet("moments-attacks", Frames, Attacks.SelectMany(moment => Film(studio, moment)));
        studio.Sheet("moments-fire", Frames, Fires.SelectMany(moment => Film(studio, moment)));
    }

    private static void Enrage(CharacterAnimator fighter)
    {
        fighter.currentRage = 1;
        fighter.ActivateRage();
    }

    private static IEnumerable<(string, SKBitmap)> Film(Studio studio, Moment moment)
    {
        var app = studio.Open(_ => { });
        StarterKit.HandOver(app);
        app.Scenes.Load(SceneNames.Arena);
        var set = new FilmSet(app.RequireHub<GameManager>());
        studio.Run(app, 0.1f);
        set.Clear();
        moment.Dress(set);
        studio.Run(app, 2);

        moment.Cue?.Invoke(set.You);
        // Nothing releases the key, so it stays down for the whole strip.
        if (moment.Key is { } key)
            app.Input.KeyDown(key);
        for (var frame = 1; frame <= Frames; frame++)
        {
            studio.Run(app, moment.Interval);
            using var screen = studio.Screen(app);
            using var part = new SKBitmap();
            // Cuts out 480 by 250 with more room to the right of the middle than to the left: on a
            // screen of 1280 by 720 it spans x from 540 to 1020 and y from 220 to 470.
            screen.ExtractSubset(part, SKRectI.Create(screen.Width / 2 - 100, screen.Height / 2 - 140, 480, 250));
            // The subset shares its pixels with screen, which is disposed before the next picture,
            // so what is handed out has to be a copy.
            yield return ($"{moment.Name} {frame * moment.Interval:0.0#} s", part.Copy());
        }
    }

    /// <param name="Dress">Sets the scene, a while before.</param>
    /// <param name="Cue">Happens to the player as the key goes down.</param>
    private sealed record Moment(string Name, float Interval, Key? Key, Action<FilmSet> Dress, Action<CharacterAnimator>? Cue =
        null);
}
