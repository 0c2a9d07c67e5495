namespace Hurlbat.Platform.Animation;

/// <summary>Advances every running <see cref="AnimationPlayer"/> of an app.</summary>
internal sealed class AnimationRunner
{
    private readonly List<AnimationPlayer> players = [];

    public void Add(AnimationPlayer player) => players.Add(player);

    public void Advance(float seconds)
    {
        // Events may add players; none is removed until the walk is over.
        for (var i = 0; i < players.Count; i++)
        {
            if (players[i].IsRunning)
                players[i].Call(seconds, static (player, time) => ((AnimationPlayer)player).Advance(time), nameof(Advance));
        }
        players.RemoveAll(static player => player.IsDestroyed);
    }
}
