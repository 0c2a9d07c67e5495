namespace Hurlbat.Game.Match;

/// <summary>A character's animated body, in a match or in the menu, with the places where it carries its weapons.</summary>
public sealed partial class PlayerModel : Component, IAnimationEvents
{
    /// <summary>Chooses the menu's animation set.</summary>
    public bool female;

    public AnimationPlayer animator = null!;
    public MeshView render = null!;

    /// <summary>The front shield, the shield on the back, the drawn sword and the sheathed one.</summary>
    public Entity shieldRoot = null!, backShieldRoot = null!, swordRoot = null!, sheathRoot = null!;

    /// <summary>
    /// Shown while the fighter holds an axe. Below it, <see cref="attackPoint"/> hides while that axe is in the air.
    /// </summary>
    public Entity attackRoot = null!, attackPoint = null!;

    /// <summary>The spare axe.</summary>
    public Entity reloadRoot = null!;

    /// <summary>Where a killing axe is left sticking.</summary>
    public Entity hitHeadFront = null!, hitHeadBack = null!, hitBodyFront = null!, hitBodyBack = null!;

    public ParticleEmitter burn = null!, slash = null!, slashSparks = null!;
    public SoundClip? gruntClip, bloodClip;
    public SoundClip[] deathClips = [];

    private IFightCamera? effect;

    public bool isMenu { get; set; }

    /// <summary>Null for a character on show in the menu.</summary>
    public CharacterAnimator? character { get; set; }

    public SoundSource audioSource { get; set; } = null!;

    public void GruntSound() => audioSource.PlayOnce(gruntClip);

    public void BloodSound() => audioSource.PlayOnce(bloodClip);

    public void DeathSound() => audioSource.PlayOnce(App.CosmeticRandom.Pick(deathClips));

    public void HideHitMarkers() => hitHeadFront.Active = hitHeadBack.Active = hitBodyFront.Active = hitBodyBack.Active = false;

    /// <summary>The pose of the menu's main view.</summary>
    public void Menu()
    {
        isMenu = true;
        AxeMenu();
    }

    public void AxeMenu() => PoseWith(sword: false);

    public void SwordMenu() => PoseWith(sword: true);

    public void ShieldMenu() => RaiseShield(true);

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case nameof(Grunt): Grunt(); break;
            case nameof(Pick): Pick(); break;
            case nameof(Reload): Reload(); break;
            case nameof(Attack): Attack(); break;
            case nameof(SwordStart): SwordStart(); break;
        }
    }

    public void Grunt() => character?.Grunt();

    public void Pick() => character?.Pick();

    public void Reload() => character?.Reload();

    /// <summary>The blow of a menu character's flourish.</summary>
    public void Attack()
    {
        if (!isMenu)
            return;
        effect?.Shake();
        GruntSound();
    }

    public void SwordStart()
    {
        audioSource.PlayOnce(GameManager.Instance?.swordClip);
        slash.Play();
    }

    protected override void OnCreate() => audioSource = Entity.Require<SoundSource>();

    protected override void OnStart()
    {
        if (isMenu)
            effect = App.Stage.MainCamera?.Entity.Get<IFightCamera>();
    }

    private void PoseWith(bool sword)
    {
        attackRoot.Active = attackPoint.Active = sheathRoot.Active = !sword;
        swordRoot.Active = reloadRoot.Active = sword;
        RaiseShield(false);
    }

    private void RaiseShield(bool raised)
    {
        shieldRoot.Active = raised;
        backShieldRoot.Active = !raised;
        animator.SetBool(FighterAnimation.Shield, raised);
    }
}
