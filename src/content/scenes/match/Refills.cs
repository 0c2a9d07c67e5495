namespace Hurlbat.Content.Scenes;

/// <summary>How many swords, shields and pickups a place keeps lying about, and how many pickups come back at a time.</summary>
internal sealed record Refills(int Swords, int Shields, int Items, int ItemWave)
{
    /// <summary>The glade and the fort, for up to six.</summary>
    public static readonly Refills Small = new(Swords: 3, Shields: 4, Items: 18, ItemWave: 2);

    /// <summary>The ruins and the island, for twenty.</summary>
    public static readonly Refills Survival = new(Swords: 12, Shields: 16, Items: 110, ItemWave: 3);

    public GameManager Apply(GameManager hub)
    {
        (hub.maxSword, hub.maxShield, hub.maxItem, hub.itemWave) = (Swords, Shields, Items, ItemWave);
        return hub;
    }
}
