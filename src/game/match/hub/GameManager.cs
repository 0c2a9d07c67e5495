namespace Hurlbat.Game.Match;

/// <summary>The hub of a match: its mode, its roster, and everything that gets spawned into the arena.</summary>
public sealed partial class GameManager : MatchComponent
{
    // The mode. It comes with the scene and never changes.
    public bool online, isTutorial, isTeam, isSurvival, isBoss;

    /// <summary>The online clock in seconds: time left, or in survival time gone by.</summary>
    public int matchTime = 180;

    /// <summary>The templates of a single-player bot and of the human.</summary>
    public Template proxy = null!, owner = null!;

    public int maxPlayer = 6;

    /// <summary>Further survivors of the battleground that exist only as a number.</summary>
    public int fakePlayer = 30;

    /// <summary>Its children are the spawn points.</summary>
    public Entity? spawnArea;
    public Entity[] team1SpawnPoints = [], team2SpawnPoints = [];

    /// <summary>The dragon's home.</summary>
    public Entity bossArea = null!;

    // How many of each thing the refills keep in the arena, the seconds between refills, and how many each one adds.
    public int maxSword = 5, maxShield = 5, maxItem = 40, maxEnergy = 200, maxBarrel = 20;
    public float itemSpawnRate = 2, energySpawnRate = 0.5f;
    public int itemWave = 1, energyWave = 1;

    public Template swordPrefab = null!, shieldPrefab = null!, shieldFlyPrefab = null!, itemPrefab = null!;
    public Template energyPrefab = null!, playerEnergyPrefab = null!, barrelPrefab = null!;
    public Template stonePrefab = null!, projectilePrefab = null!, fireballPrefab = null!;

    public SoundClip? energyClip, itemClip, levelClip, rageClip, swordClip, shieldClip;
    public SoundClip? axeClip, axeImpactClip, axeFireClip, axeFireImpactClip, dragonFireClip, dragonFireImpactClip;

    /// <summary>Metres within which bots look for targets, and within which a battleground bot is awake.</summary>
    public float aiRange = 10, aiIdleRange = 10;

    public Minimap? miniMap;

    public static GameManager? Instance => App.Current.Hub<GameManager>();

    public List<PlayerInfo> playerList { get; set; } = [];

    /// <summary>The local human's record. Online there is none until their fighter exists.</summary>
    public PlayerInfo? playerInfo { get; set; }

    public List<Entity> spawnPoints { get; set; } = [];
    public Pool pool { get; set; } = null!;

    // What is in the arena now. The objects count themselves, and carried swords and shields stay counted.
    public int swordCount { get; set; }
    public int shieldCount { get; set; }
    public int itemCount { get; set; }
    public int energyCount { get; set; }

    public bool reviveUsed { get; set; }

    /// <summary>The battleground's clock in seconds.</summary>
    public int startTime { get; set; }

    /// <summary>Living combatants in a survival match.</summary>
    public int playerCount { get; set; }

    /// <summary>Follows from the two counts; change those instead.</summary>
    public int surviverCount => playerCount + fakePlayer;

    public bool ArenaMode { get; set; }
    public bool FirstKill { get; set; }

    /// <summary>The online match has started on this machine.</summary>
    public bool serverStarted { get; set; }

    // The dragon as last seen, from which a new master raises it again.
    public Vector3 dragonPos { get; set; }
    public Quaternion dragonRot { get; set; } = Quaternion.Identity;
    public float dragonLife { get; set; }

    public bool bossKilled { get; set; }

    /// <summary>The online match is over for this player, so leaving the room is no accident.</summary>
    public bool matchEnd { get; set; }

    /// <summary>The local human's record, where there must be one.</summary>
    private PlayerInfo Human => playerInfo!;

    protected override void OnCreate()
    {
        App.Publish(this);
        if (spawnArea is not null)
            spawnPoints = [.. spawnArea.Children];
    }
}
