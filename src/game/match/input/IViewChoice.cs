namespace Hurlbat.Game.Match;

/// <summary>The player's choice between the view from above and the view that follows behind, which changes how one steers.</summary>
public interface IViewChoice
{
    bool isTop { get; }
}
