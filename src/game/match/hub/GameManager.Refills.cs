/*
 * Strews pickups around random spawn points, at once through FillArena and in waves from two
 * endless routines. Items and energy wait on separate rates until StopRefills ends both. OnStart
 * begins them in single player, ServerStart on an online match's master.
 */
namespace Hurlbat.Game.Match;

// Keeping the arena stocked. Each limit is tested once, before its wave.
public sealed partial class GameManager
{
    private void StartRefills()
    {
        StopRefills();
        // The rate is the wait between waves in seconds, so at 0 the endless loop would have no
        // pause.
        if (itemSpawnRate > 0)
            StartRoutine(nameof(ItemRoutine), ItemRoutine());
        if (energySpawnRate > 0)
            StartRoutine(nameof(EnergyRoutine), EnergyRoutine());
    }

    private void StopRefills()
    {
        StopRoutine(nameof(ItemRoutine));
        StopRoutine(nameof(EnergyRoutine));
    }

    private IEnumerable<Wait> ItemRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(itemSpawnRate);
            // One sword below the limit still brings a whole wave, up to itemWave - 1 too many.
            if (maxSword > 0 && swordCount < maxSword)
                Strew(itemWave, SpawnSword);
            if (maxShield > 0 && shieldCount < maxShield)
                Strew(itemWave, SpawnShield);
            if (itemCount < maxItem)
                Strew(itemWave, SpawnItem);
        }
    }

    private IEnumerable<Wait> EnergyRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(energySpawnRate);
            if (energyCount < maxEnergy)
                StrewEnergy(energyWave);
        }
    }

    /// <summary>A survival match starts half stocked, and with all its barrels.</summary>
    private void FillArena()
    {
        StrewEnergy(maxEnergy / 2);
        Strew(maxItem / 2, SpawnItem);
        Strew(maxBarrel, SpawnBarrel);
    }

    private void StrewEnergy(int count) => Strew(count, position => SpawnEnergy(position, Quaternion.Identity));

    private void Strew(int count, Action<Vector3> spawn)
    {
        for (var i = 0; i < count; i++)
        {
            // A spot with no walkway in range still uses up its turn, so fewer than count may
            // appear.
            if (OnWalkway(GetRandomSpawnPos()) is { } position)
                spawn(position);
        }
    }
}
