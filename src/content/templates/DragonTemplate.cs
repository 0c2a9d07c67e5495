namespace Hurlbat.Content.Templates;

/// <summary>The boss, as its master creates it.</summary>
public static class DragonTemplate
{
    public static readonly Template Dragon = new(NetTemplates.Dragon, entity =>
    {
        entity.Tag = Tags.Boss;
        entity.Layer = Layers.Carcass;
        entity.Add(new NetView());
        entity.Add(new PoseSync());
        // It hangs back within its attack range, or its prey would vanish under it and be breathed on from behind.
        entity.Add(new NavAgent { Radius = 0, Hover = DragonLook.HoverHeight, StandOff = 5.2f });

        // What it comes to rest on when it falls.
        entity.Add(new SphereCollider { Radius = 0.5f, Center = new Vector3(0, 0.5f, 0), Enabled = false });
        entity.Add(new Body { IsKinematic = true, UseGravity = false });

        var target = entity.AddChild("Body");
        target.Layer = Layers.Boss;
        target.Add(new CapsuleCollider
        {
            Radius = DragonLook.BodyRadius,
            Height = DragonLook.BodyHeight,
            Center = Vector3.UnitY * (DragonLook.BodyHeight / 2 - DragonLook.HoverHeight),
        });

        // Heard the same from anywhere in the lair.
        entity.Add(new SoundSource());
        var look = DragonLook.AddTo(entity);
        entity.Add(new DragonController
        {
            animator = look.Animator,
            look = look.Look,
            head = look.Head,
            fireballPos = look.FireballPoint,

            // Fifty-six plain hits: a minute or two for one player among bots.
            maxLife = 280,
            roarClip = Sounds.DragonRoar,
            hurtClip = Sounds.DragonHurt,
            dieClip = Sounds.DragonDie,
        });
        entity.Add(new HurtFlash());
    });
}
