namespace Hurlbat.Game.Match;

/// <summary>Marks a spawn point for whoever lays out a place. It does nothing in a match.</summary>
public sealed class SpawnPosition : Component
{
    /// <summary>Metres that should be kept clear around the point.</summary>
    public float radius = 5;

    public bool alwaysShow;
}
