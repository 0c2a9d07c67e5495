/*
 * Joins one dragon to its view in both directions: the constructor registers what each incoming
 * call does to the dragon, and the methods send those same calls over that view. A payload's
 * fields are matched by position, so a method and its handler must keep the same order.
 */
using Hurlbat.Game.Opponents;

namespace Hurlbat.Game.Online;

/// <summary>Carries a dragon's doings from the master's copy to the others, and gives each copy what it hears.</summary>
public sealed class DragonHerald : IDragonHerald
{
    private readonly NetView view;

    public DragonHerald(NetView view, DragonController dragon)
    {
        this.view = view;
        view.On(DragonCalls.LookOnline, dragon.LookOnline);
        view.On(DragonCalls.AttackOnline, dragon.AttackOnline);
        view.On(DragonCalls.EventOnline, a => dragon.EventOnline(a.pos, a.rot, a.mt));
        view.On(DragonCalls.HitOnline, a => dragon.HitOnline(a.hitR, a.life, a.mt));
        view.On(DragonCalls.KillOnline, dragon.KillOnline);
    }

    /// <summary>
    /// Only the prey's view id travels, so dragon.LookOnline receives a number, not the view
    /// itself.
    /// </summary>
    public void Watching(NetView prey) => view.Send(DragonCalls.LookOnline, prey.Id);

    public void Breathing(int matchTime) => view.Send(DragonCalls.AttackOnline, matchTime);

    public void Spat(Vector3 from, Quaternion aim, int matchTime) => view.Send(DragonCalls.EventOnline, (from, aim, matchTime));

    public void Hurt(bool right, float life, int matchTime) => view.Send(DragonCalls.HitOnline, (right, life, matchTime));

    public void Killed(int matchTime) => view.Send(DragonCalls.KillOnline, matchTime);
}
