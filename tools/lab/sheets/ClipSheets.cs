/*
 * Plays single clips on a fighter and photographs them at even intervals. Write describes each
 * clip as a Strip, whose Start action puts a fresh model into the state to be filmed. Sheet chains
 * the strips, and Film opens an app for each, starts the clip and takes ten pictures. The helpers
 * at the end set model flags and animator parameters together, and those that return the model can
 * be nested inside a Start action.
 */
using SkiaSharp;

namespace Hurlbat.Lab.Sheets;

/// <summary>A film strip of each of the fighters' clips, started as the game starts it.</summary>
public static class ClipSheets
{
    private const int Frames = 10;
    private const int Man = 0;
    private const int Woman = 1;

    private static readonly Shot Near = new(new(-4.6f, 2.6f, 3.6f), new(0, 1.1f, 0));
    private static readonly Shot WeaponSide = new(new(4.6f, 2.6f, 3.6f), new(0, 1.1f, 0));
    private static readonly Shot Wide = new(new(7, 5.2f, 1.6f), new(0, 0.8f, 0));

    public static void Write(Studio studio)
    {
        Sheet(studio, "clips-moving", Near,
            new("idle", 0.9f, _ => { }),
            new("walk", 0.56f, model => Hasten(model, 0.35f)),
            new("run", 0.43f, model => Hasten(model, 1)),
            new("run, shield", 0.43f, model => Hasten(Shielded(Disarmed(model)), 1), Woman),
            new("roll", 0.54f, model => model.animator.SetTrigger("Roll")));
        Sheet(studio, "clips-fighting", WeaponSide,
            new("throw", 0.3f, Throw),
            new("throw, reload", 0.8f, model => Throw(Hasten(model, 1)), Woman),
            new("sword", 0.45f, model => Swing(model)),
            new("pick, left", 0.45f, model => Shielded(model).animator.CrossFade("PickLeft", 0.1f, 1)),
            new("pick", 0.45f, model => model.animator.CrossFade("Pick", 0.1f, 1)),
            new("stagger", 0.36f, model => model.animator.SetTrigger("Hit")));
        Sheet(studio, "clips-deaths", Wide,
            new("Dead1", 1.35f, model => Die(model, "Dead1", model.hitHeadBack)),
            new("Dead2", 1.2f, model => Die(model, "Dead2", model.hitBodyFront)),
            new("Dead3", 1, model => Die(model, "Dead3", model.hitHeadFront), Woman),
            new("Dead4", 1.25f, model => Die(model, "Dead4", model.hitBodyBack), Woman));
        Sheet(studio, "clips-menu", new Shot(new(1, 2, 6.4f), new(0, 1.3f, 0)),
            new("flourish", 1.1f, model => OnShow(model).animator.SetTrigger("Attack")),
            new("flourish", 1.1f, model => OnShow(model).animator.SetTrigger("Attack"), Woman),
            new("run", 0.9f, model => OnShow(model).animator.SetBool("Run", true)),
            new("shield", 3.6f, model => OnShow(model).ShieldMenu(), Woman),
            new("sword", 3.6f, model => OnShow(model).SwordMenu()));
    }

    /// <summary>
    /// Film gives exactly Frames pictures and the sheet has Frames columns, so each strip fills one
    /// row.
    /// </summary>
    private static void Sheet(Studio studio, string name, Shot shot, params Strip[] strips) =>
        studio.Sheet(name, Frames, strips.SelectMany(strip => Film(studio, shot, strip)));

    private static IEnumerable<(string, SKBitmap)> Film(Studio studio, Shot shot, Strip strip)
    {
        var app = studio.Open(Lawn.AddLawn);
        var model = CastSheets.Stand(app, strip.Model);
        app.Step(0);
        strip.Start(model);
        // The first picture is taken before any time passes and the last at Seconds, hence one
        // interval fewer than there are pictures: idle lasts 0.9 seconds, so its pictures are 0.1
        // apart, from 0.00 to 0.90.
        var step = strip.Seconds / (Frames - 1);
        for (var frame = 0; frame < Frames; frame++)
        {
            yield return ($"{strip.Name} {frame * step:0.00}", studio.View(app, shot, 196, 200));
            studio.Run(app, step);
        }
    }

    /// <summary>
    /// Advances the animator by 1 after setting the speed, so that the strip doesn't open at the
    /// very start of the change. It has to come before a throw is started, as in "throw, reload";
    /// called afterwards, it would use up part of the throw.
    /// </summary>
    private static PlayerModel Hasten(PlayerModel model, float speed)
    {
        model.animator.SetFloat("Speed", speed);
        model.animator.Advance(1);
        return model;
    }

    private static PlayerModel Shielded(PlayerModel model)
    {
        model.shieldRoot.Active = true;
        model.animator.SetBool("Shield", true);
        return model;
    }

    private static PlayerModel Disarmed(PlayerModel model)
    {
        model.attackRoot.Active = false;
        model.animator.SetBool("Armed", false);
        return model;
    }

    /// <summary>
    /// The menu graph has to be in place before the caller sets a trigger such as Attack or asks
    /// for a menu pose, since those are meant for that graph and not for the one used in a match.
    /// </summary>
    private static PlayerModel OnShow(PlayerModel model)
    {
        model.animator.Graph = MenuGraphs.For(model);
        model.Menu();
        model.animator.Advance(0);
        return model;
    }

    private static void Throw(PlayerModel model)
    {
        model.reloadRoot.Active = true;
        model.animator.SetBool("Reload", true);
        model.animator.CrossFade("Attack", 0.2f, 1);
    }

    private static void Swing(PlayerModel model)
    {
        (model.attackRoot.Active, model.swordRoot.Active) = (false, true);
        model.animator.CrossFade("Sword", 0.1f);
    }

    /// <summary>
    /// Shows the wound first and then blends into the death. Write chooses the pairs, such as Dead1
    /// with hitHeadBack, and nothing here checks that the two belong together.
    /// </summary>
    private static void Die(PlayerModel model, string state, Entity wound)
    {
        wound.Active = true;
        model.animator.CrossFade(state, 0.1f);
    }

    /// <summary>
    /// Model is an index into Cast.Templates; Stand also derives the weapon variant from it.
    /// </summary>
    private sealed record Strip(string Name, float Seconds, Action<PlayerModel> Start, int Model = Man);
}
