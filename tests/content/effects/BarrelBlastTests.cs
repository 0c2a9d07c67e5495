/*
 * Checks which ways of removing a barrel set off an audible explosion. One arena is set up with a
 * barrel two units ahead of the player, the named cause is applied, and after 0.6 s the barrel
 * must be gone in each case, while the sound depends on the cause.
 */
using Hurlbat.Lab.Rig;

namespace Hurlbat.Tests.Content;

public sealed class BarrelBlastTests
{
    [Theory]
    [InlineData("an axe", true)]
    [InlineData("its owner", false)]
    [InlineData("its scene", false)]
    public void ABarrelIsHeardToBlowUpOnlyWhenItGoesWith(string cause, bool heard)
    {
        using var test = TestApp.WithContent();
        StarterKit.HandOver(test.App);
        test.App.Scenes.Load(test.App.Resources.Load(SceneNames.Arena));
        test.Step();
        var hub = test.App.RequireHub<GameManager>();
        var you = hub.playerInfo!.character!;
        var spot = you.xform.Position + you.xform.Forward * 2;
        var barrel = hub.pool.Spawn(hub.barrelPrefab, spot, Quaternion.Identity);

        switch (cause)
        {
            case "an axe":
                test.App.Input.Tap(Key.J);
                break;
            case "its owner":
                hub.Despawn(barrel);
                break;
            default:
                // The projectile is still in the air when the empty scene replaces the arena, so
                // barrel and projectile go together.
                hub.SpawnProjectile(spot + Vector3.UnitY * 3, Quaternion.Identity);
                test.Load(_ => { });
                break;
        }
        test.Run(0.6f);

        Assert.False(barrel.IsShown);
        Assert.Equal(heard, test.App.Audio.Recent.Any(cue => cue.Clip == Sounds.Explosion));
    }
}
