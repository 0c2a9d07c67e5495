namespace Hurlbat.Game.Match;

/// <summary>
/// A fighter: what it holds, what it is doing, and the rules for what happens to it. It runs frame by frame only while alive
/// and, online, only on its owner's device; elsewhere it is a switched-off copy that follows remote calls.
/// </summary>
public sealed partial class CharacterAnimator : MatchComponent
{
    private const float SpawnProtection = 1.5f;

    // What kind of fighter this is; each comes with the template.
    public bool online, isBot, isTutorial;

    /// <summary>This device controls the fighter. Online that goes for the master's bots too.</summary>
    public bool isPlayer;

    /// <summary>The child with the hit collider. While it is inactive nothing can hurt the fighter.</summary>
    public Entity body = null!;

    /// <summary>The levels needed to take each item.</summary>
    public int swordRequirdLevel, shieldRequirdLevel, backRequirdLevel, fireRequirdLevel;

    /// <summary>A front shield turns sword blows from every side, and doesn't break.</summary>
    public bool swordImmunity;

    /// <summary>The splash of a fire axe does no harm.</summary>
    public bool fireImmunity;

    public CharacterInput input = null!;
    public CharacterMotor motor = null!;

    private bool begun;
    private List<MeshView>? skinRenderers;

    public Entity xform => Entity;

    /// <summary>What walks, for a human.</summary>
    public Walker? controller { get; set; }

    /// <summary>What touches pickups; for a human it is the <see cref="controller"/>.</summary>
    public Collider collider { get; set; } = null!;

    public IBotMind? ai { get; set; }
    public PlayerModel model { get; set; } = null!;
    public IFighterHud? hud { get; set; }

    /// <summary>The roster record, which also holds the level. A tutorial fighter keeps one of its own.</summary>
    public PlayerInfo info { get; set; } = new(0);

    /// <summary>Axes in hand.</summary>
    public int bullet { get; set; }

    public bool hasShield { get; set; }
    public bool hasBackShield { get; set; }
    public bool hasSword { get; set; }
    public bool hasFire { get; set; }
    // Nothing sets or reads these three: there are no mounts, spears or armour to be had.
    public bool hasHorse { get; set; }
    public bool hasSpear { get; set; }
    public bool hasArmor { get; set; }

    /// <summary>Only this fighter updates the interface and shakes the camera.</summary>
    public bool IsLocalHuman => isPlayer && !isBot;

    /// <summary>Tutorial fighters are never recorded dead, only switched off.</summary>
    public bool IsDead => isTutorial ? !Enabled : info.isDead;

    /// <summary>Whether this device decides hits, pickups and deaths: always offline, and online the master.</summary>
    private bool IsAuthority => !online || Network.IsMaster;

    /// <summary>Makes a record and this fighter point at each other.</summary>
    public void Link(PlayerInfo record)
    {
        info = record;
        record.character = this;
    }

    /// <summary>Gives a linked fighter its body, its weapons, its stats and its label.</summary>
    public void Outfit(string modelPath, Loadout loadout)
    {
        model = Entity.AddChild(App.Resources.Load(modelPath)).Require<PlayerModel>();
        model.character = this;
        model.InitWeapons(loadout.Axe.ModelIndex, loadout.Sword.ModelIndex, loadout.Shield.ModelIndex);

        var stats = ToolKit.PlayerParam(loadout);
        (motor.speed, motor.rollRate) = (stats.moveSpeed, stats.rollSpeed);
        input.agent?.Speed = motor.speed;
        (attackRate, projectileSize, projectileSpeed) = (stats.axeSpeed, stats.axeSize, stats.axeRange);
        (swordRate, swordRange) = (stats.swordSpeed, stats.swordSize);
        (swordImmunity, fireImmunity) = (stats.swordImmunity, stats.fireImmunity);
        (swordRequirdLevel, shieldRequirdLevel, backRequirdLevel, fireRequirdLevel) = stats.required;
        energyLevel = loadout.Skill2;
        rageFullSpeed *= 1 - ToolKit.skill3Increase * loadout.Skill3 / 100f;
        killEnergyLevel = loadout.Skill5;

        maxLevel = Screen.icons.Length;
        hud = Screen.CreateHud(xform, info.IsLocalHuman, info.name, info.level, info.tid);
    }

    /// <summary>Spawns the fighter afresh or, with <paramref name="revive"/>, as it was when it fell.</summary>
    public void Begin(bool revive)
    {
        var respawn = begun;
        if (!revive)
        {
            if (online)
                info.Reset(true);
            info.level = 1;
        }
        Rise(emptyHanded: !revive);
        // A fresh record must not leave its old score standing on the leaderboard.
        if (respawn)
            Hub.UpdateLeaderboard();
    }

    /// <summary>Spawns in the place of a fighter that has left, keeping the score, kills and level of its record.</summary>
    public void TakeOver() => Rise(emptyHanded: true);

    /// <summary>Readies a tutorial fighter for its next scene, whatever became of it in the last.</summary>
    public void Rehearse(int highestLevel)
    {
        StopRoutine(nameof(DeadRoutine));
        (bullet, maxLevel) = (1, highestLevel);
        (attackAnimTime, attackEventTime) = (0, Unset);
        model.animator.SetLayerWeight(FighterAnimation.UpperBody, 1);
        model.animator.SetBool(FighterAnimation.Armed, true);
        model.animator.Play(FighterAnimation.Armed);
        model.HideHitMarkers();
        model.attackRoot.Active = Entity.Active = body.Active = true;
        motor.Enabled = Enabled = true;
        SetSolid(true);
        DeactivateRage();
    }

    public bool SameTeam(PlayerInfo other) => Hub.isTeam && info.tid == other.tid;

    /// <summary>Brings the navigation agent, if there is one, to where the fighter has been put.</summary>
    public void WarpPos() => input.agent?.Warp(xform.Position);

    /// <summary>Makes the fighter unhittable for a while.</summary>
    public void BodyDisabled(float delay)
    {
        body.Active = false;
        CancelTimer(nameof(BodyEnabled));
        After(nameof(BodyEnabled), delay, BodyEnabled);
    }

    /// <summary>Ends the protection, unless a roll is under way: then the roll's end does.</summary>
    public void BodyEnabled()
    {
        if (!(motor.Enabled && motor.IsRolling()))
            body.Active = true;
    }

    /// <summary>Nothing calls it: a fighter is hidden by switching its body off (<see cref="BodyEnabled"/>).</summary>
    public void SetVisible(bool on)
    {
        skinRenderers ??= Entity.GetAllInChildren<MeshView>();
        foreach (var renderer in skinRenderers)
            renderer.Enabled = on;
    }

    /// <summary>The fighter that a hit collider belongs to.</summary>
    public static CharacterAnimator Of(Collider hit) => hit.Entity.Parent!.Require<CharacterAnimator>();

    protected override void OnCreate()
    {
        input = Entity.Require<CharacterInput>();
        motor = Entity.Require<CharacterMotor>();
        controller = Entity.Get<Walker>();
        collider = Entity.Require<Collider>();
        ai = Entity.Get<IBotMind>();
        if (online)
            LinkCopy();
    }

    protected override void OnStart()
    {
        if (!isTutorial && !begun)
            Begin(false);
    }

    protected override void OnFrame()
    {
        controllerSpeed = input.GetSpeed();
        model.animator.SetFloat(FighterAnimation.Speed, controllerSpeed * FighterAnimation.SpeedScale);
        RunSword();
        RunThrow();
        DrainRage();
        TimeDrowning();
    }

    protected override void AfterFrame()
    {
        if (IsLocalHuman)
            Screen.UpdateRage(currentRage, isRage);
        else if (isBot)
            info.pos = xform.Position;
    }

    protected override void OnDestroy() => UncountCarried();

    private void Rise(bool emptyHanded)
    {
        begun = true;
        StopRoutine(nameof(DeadRoutine));
        Entity.Active = true;
        info.isDead = false;
        (attackAnimTime, attackEventTime, swordAnimTime, swordEventTime) = (0, Unset, 0, Unset);
        judgement?.Forget();
        unanswered.Clear();
        if (emptyHanded)
            EmptyHands();
        else
        {
            judgement?.Revived();
            if (isRage && IsLocalHuman)
                App.RequireHub<IFightCamera>().Rage(true);
        }
        itemsDropped = false;
        CountCarried();

        model.animator.SetLayerWeight(FighterAnimation.UpperBody, 1);
        model.animator.SetBool(FighterAnimation.Armed, true);
        model.animator.Play(FighterAnimation.Armed);
        BodyDisabled(SpawnProtection);
        SetSolid(true);
        ShowLevel();
        if (!online || isPlayer)
            motor.Enabled = Enabled = true;
        model.HideHitMarkers();
    }

    /// <summary>One axe and nothing else.</summary>
    private void EmptyHands()
    {
        currentEnergy = info.level < maxLevel ? 0 : EnergyPerLevel;
        bullet = 1;
        hasShield = hasBackShield = hasSword = hasFire = false;
        Reload();
        DeactivateRage();
        judgement?.RageEmptied();
        currentRage = 0;
        model.animator.SetBool(FighterAnimation.Shield, false);
        model.shieldRoot.Active = model.backShieldRoot.Active = false;
        model.FireOff();
        if (!IsLocalHuman)
            return;
        Hub.UpdateLeaderboard();
        Hub.reviveUsed = false;
        Screen.ShowShield(false);
        Screen.ShowSword(false);
        Screen.ShowFire(false);
        Screen.ShowFrontShield(false);
    }

    /// <summary>Whether the fighter touches pickups and is moved by its agent. Online copies have no agent.</summary>
    private void SetSolid(bool on)
    {
        collider.Enabled = on;
        if (input.agent is { } agent)
            agent.UpdatePosition = agent.UpdateRotation = on;
    }
}
