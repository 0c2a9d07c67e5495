using Hurlbat.Protocol;

namespace Hurlbat.Game.Match;

// Everything that shows up in the arena. Online, what can be picked up is a network object; the rest is always pooled.
public sealed partial class GameManager
{
    private const float StoneRiseSeconds = 1.3f;
    private const float StoneLifeTime = 5;

    /// <summary>Metres to either side over which dropped energy lies online, where it doesn't fly.</summary>
    private const float OnlineEnergyScatter = 3.7f;

    public void SpawnEnergy(Vector3 pos, Quaternion rot) => SpawnShared(energyPrefab, SharedPickups.Energy, pos, rot);

    public void SpawnItem(Vector3 pos) => SpawnPlayerItem(pos, HalfTurn());

    /// <summary>The axe left where a throw ended or a fighter died.</summary>
    public void SpawnPlayerItem(Vector3 pos, Quaternion rot) => SpawnShared(itemPrefab, SharedPickups.Item, Dropped(pos), rot);

    public void SpawnSword(Vector3 pos) => SpawnShared(swordPrefab, SharedPickups.Sword, Dropped(pos), HalfTurn());

    public void SpawnShield(Vector3 pos) => SpawnShared(shieldPrefab, SharedPickups.Shield, Dropped(pos), HalfTurn());

    public void SpawnBarrel(Vector3 pos) => SpawnShared(barrelPrefab, SharedPickups.Barrel, pos, HalfTurn());

    public void SpawnShieldFly(Vector3 pos, Quaternion rot, int index) =>
        pool.Spawn(shieldFlyPrefab, pos, rot).Require<PlayerWeapon>().Set(index);

    public Entity SpawnProjectile(Vector3 pos, Quaternion rot) => pool.Spawn(projectilePrefab, pos, rot);

    public Entity SpawnFireball(Vector3 pos, Quaternion rot) => pool.Spawn(fireballPrefab, pos, rot);

    /// <summary>Raises a grave stone out of the ground. In survival it stays for good.</summary>
    public void SpawnStone(Vector3 pos, Quaternion rot)
    {
        var stone = pool.Spawn(stonePrefab, pos - Vector3.UnitY, rot);
        Tween.MoveTo(stone, pos, StoneRiseSeconds);
        if (!isSurvival)
            pool.Despawn(stone, StoneLifeTime);
    }

    /// <summary>The orbs of a dying fighter, thrown out in a fan around <paramref name="rot"/>.</summary>
    public void SpawnPlayerEnergy(Vector3 pos, Quaternion rot, int wave)
    {
        for (var i = 0; i < wave; i++)
        {
            if (online)
                ScatterEnergy(pos, rot);
            else
                pool.Spawn(playerEnergyPrefab, pos, Rotations.FromYaw(rot.Yaw() + App.Random.Int(-75, 74)));
        }
    }

    public void SpawnBarrelEnergy(Vector3 pos, int wave)
    {
        for (var i = 0; i < wave; i++)
        {
            if (online)
                ScatterEnergy(pos, Quaternion.Identity);
            else
                pool.Spawn(playerEnergyPrefab, pos, App.Random.Yaw());
        }
    }

    /// <summary>Removes a barrel that an axe has hit, and leaves an axe and some energy in its place.</summary>
    public void BarrelExplosion(Entity go, Vector3 fwd)
    {
        var position = go.Position;
        if (online)
            Network.Destroy(go);
        else
            Despawn(go);
        SpawnItem(position);
        SpawnBarrelEnergy(position + Vector3.UnitY, App.Random.Int(3, 6));
    }

    /// <summary>Returns a pooled object after a delay, which survival doubles.</summary>
    public void Despawn(Entity go, float time) => pool.Despawn(go, isSurvival ? 2 * time : time);

    public void Despawn(Entity go) => pool.Despawn(go);

    public void DespawnShieldFly(Entity go, float time) => pool.Despawn(go, time);

    private Quaternion HalfTurn() => App.Random.Yaw(179);

    private void ScatterEnergy(Vector3 pos, Quaternion rot)
    {
        float Scatter() => App.Random.Float(-OnlineEnergyScatter, OnlineEnergyScatter);
        SpawnEnergy(Dropped(pos + new Vector3(Scatter(), -0.5f, Scatter())), rot);
    }

    private void SpawnShared(Template pooled, string networked, Vector3 pos, Quaternion rot)
    {
        // A guest can put its fighter at the very edge of the world, and what it drops beyond that is lost.
        if (!online)
            pool.Spawn(pooled, pos, rot);
        else if (Limits.IsPosition(pos))
            Network.Instantiate(networked, pos, rot);
    }
}
