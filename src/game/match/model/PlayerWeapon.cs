namespace Hurlbat.Game.Match;

/// <summary>Holds every variant of one kind of weapon, and shows one of them.</summary>
public sealed class PlayerWeapon : Component
{
    /// <summary>In the order of <see cref="ToolKit.ModelIndex"/>.</summary>
    public Entity[] weapons = [];

    /// <summary>An index outside the variants hides them all.</summary>
    public void Set(int index)
    {
        for (var i = 0; i < weapons.Length; i++)
            weapons[i].Active = i == index;
    }
}
