/*
 * Plays each particle effect on an otherwise empty lawn and photographs it at the times in
 * Moments. The public Write groups the effects into three sheets, the private one gives each
 * effect a row, and Film runs it in an app of its own. An emitter with a Speed is carried along x
 * while it plays, so that trails and dust are seen in motion.
 */
using SkiaSharp;

namespace Hurlbat.Lab.Sheets;

/// <summary>A film strip of each effect, seen as the match camera sees it.</summary>
internal static class EffectSheets
{
    /// <summary>
    /// The times must rise: Film only moves its clock forward, so a time smaller than the one
    /// before it would repeat the same picture.
    /// </summary>
    private static readonly float[] Moments = [0.07f, 0.14f, 0.24f, 0.37f, 0.5f, 0.7f, 1];

    public static void Write(Studio studio)
    {
        Write(studio, "effects-fire",
        [
            new("fire axe", FireEffects.Axe, Height: 0.8f, Speed: 10),
            new("burn", FireEffects.Burn),
            new("rage", FireEffects.Rage),
            new("explosion", FireEffects.Explosion, Height: 1),
            new("barrel", FireEffects.BarrelBlast),
            new("fireball", FireEffects.FireballTrail, Height: 1, Speed: 10),
            new("fireball blast", FireEffects.FireballBlast, Height: 0.5f),
        ]);
        Write(studio, "effects-combat",
        [
            new("slash", CombatEffects.Slash, Height: 1),
            new("sparks", CombatEffects.SlashSparks, Height: 1),
            new("hit", CombatEffects.Hit, Height: 1),
            new("block", CombatEffects.Block, Height: 1),
            new("axe impact", CombatEffects.AxeImpact),
            new("level up", RewardEffects.LevelUp),
            new("evolve", RewardEffects.EvolveShine, Height: 1),
        ]);
        Write(studio, "effects-ground",
        [
            new("run", GroundEffects.FootDust, Speed: 4),
            new("roll", GroundEffects.RollDust, Speed: 8),
            new("spawn", GroundEffects.Spawn),
            new("grave", GroundEffects.GraveDust),
            new("splash", GroundEffects.Splash),
            new("collect", RewardEffects.Collect, Height: 1),
        ]);
    }

    private static void Write(Studio studio, string name, Take[] takes) =>
        studio.Sheet(name, Moments.Length, takes.SelectMany(take => Film(studio, take)));

    private static IEnumerable<(string, SKBitmap)> Film(Studio studio, Take take)
    {
        const float Step = 1f / 60;
        var app = studio.Open(Lawn.AddLawn);
        var source = app.Scenes.Root.AddChild("Source", Vector3.UnitY * take.Height);
        source.Add(new ParticleEmitter(take.Effect)).Play();
        foreach (var moment in Moments)
        {
            // Time moves in whole sixtieths, so a picture is taken at the first step on or after
            // its moment: 0.07 is reached after 5 steps, at about 0.083 seconds, when an emitter
            // of Speed 10 has gone about 0.83 metres.
            while (app.Clock.Now < moment)
            {
                source.Position += Vector3.UnitX * take.Speed * Step;
                app.Step(Step);
            }
            // Aims at height 1 whatever the emitter's own height, and 0.15 seconds of travel
            // behind it, which is 1.5 metres at Speed 10, to keep the trail in view.
            var target = source.Position with { Y = 1 } - Vector3.UnitX * take.Speed * 0.15f;
            yield return ($"{take.Name} {moment} s", studio.View(
                app, new Shot(target + new Vector3(0, 9, -7), target), 230, 190));
        }
    }

    /// <param name="Speed">Metres a second at which the emitter travels.</param>
    private sealed record Take(string Name, ParticleEffect Effect, float Height = 0, float Speed = 0);
}
