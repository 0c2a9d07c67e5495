using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

/// <summary>One line of news: a kill, or a player who has joined.</summary>
public sealed class KillInfoItem : Component, IPooled
{
    public Label info = null!;

    /// <summary>The icons for someone else's deed and for the human's own.</summary>
    public Entity enemy = null!, self = null!;

    public void Init(Entity target, string name1, string name2, bool isPlayer)
    {
        var match = App.RequireHub<GameManager>();
        Place(target, isPlayer);
        info.Text = match.isSurvival
            ? App.Terms.Format(isPlayer ? Term.OwnSurvivalKillLine : Term.SurvivalKillLine, match.surviverCount)
            : App.Terms.Format(Term.KillLine, isPlayer ? App.Terms[Term.You] : name1, name2);
    }

    public void InitJoin(Entity target, string name)
    {
        Place(target, isOwn: false);
        info.Text = App.Terms.Format(Term.JoinLine, name);
    }

    public void OnDespawned() => Entity.SetParent(null);

    private void Place(Entity target, bool isOwn)
    {
        Entity.SetParent(target);
        Entity.LocalPosition = Vector3.Zero;
        Entity.LocalScale = Vector3.One;
        self.Active = isOwn;
        enemy.Active = !isOwn;
    }
}
