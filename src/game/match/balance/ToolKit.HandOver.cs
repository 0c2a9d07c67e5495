namespace Hurlbat.Game.Match;

// What one scene hands to the next. It looks static, but belongs to the app being stepped.
public static partial class ToolKit
{
    // The chosen character and loadout, written by the menu before each match.
    public static ref string modelName => ref State.modelName;
    public static ref int axe => ref State.axe;
    public static ref int sword => ref State.sword;
    public static ref int shield => ref State.shield;
    public static ref int axeLevel => ref State.axeLevel;
    public static ref int swordLevel => ref State.swordLevel;
    public static ref int shieldLevel => ref State.shieldLevel;
    public static ref bool axeEvo => ref State.axeEvo;
    public static ref bool swordEvo => ref State.swordEvo;
    public static ref bool shieldEvo => ref State.shieldEvo;
    public static ref int skill1Level => ref State.skill1Level;
    public static ref int skill2Level => ref State.skill2Level;
    public static ref int skill3Level => ref State.skill3Level;
    public static ref int skill4Level => ref State.skill4Level;
    public static ref int skill5Level => ref State.skill5Level;

    // The fighter levels at which the human may take each item.
    public static ref int swordRequirdLevel => ref State.swordRequirdLevel;
    public static ref int shieldRequirdLevel => ref State.shieldRequirdLevel;
    public static ref int backRequirdLevel => ref State.backRequirdLevel;
    public static ref int fireRequirdLevel => ref State.fireRequirdLevel;

    // The open unlock missions, each with the roster index it unlocks (a requirement of 0 is no mission), and the unlocked flags.
    public static ref int requiredTotalKills => ref State.requiredTotalKills;
    public static ref int totalKillsIndex => ref State.totalKillsIndex;
    public static ref int requiredKills => ref State.requiredKills;
    public static ref int killsIndex => ref State.killsIndex;
    public static ref int requiredScore => ref State.requiredScore;
    public static ref int scoreIndex => ref State.scoreIndex;
    public static ref int requiredTime => ref State.requiredTime;
    public static ref int timeIndex => ref State.timeIndex;
    public static ref List<int> list => ref State.list;

    // The online mode, the room to create or join (empty for an unnamed one) and the bots that its creator adds.
    public static ref GameMode lobbyName => ref State.lobbyName;
    public static ref string roomName => ref State.roomName;
    public static ref int bots => ref State.bots;

    // The first menu's weapon tables. Only their design values are read from here.
    public static ref WeaponData[]? axeData => ref State.axeData;
    public static ref WeaponData[]? swordData => ref State.swordData;
    public static ref WeaponData[]? shieldData => ref State.shieldData;

    // Seconds of single-player survival between interstitials (0 for none).
    public static ref int survivalAdsTime => ref State.survivalAdsTime;

    // The other remote settings are only written to the log: nothing here has a use for them.
    public static ref int ads1 => ref State.ads1;
    public static ref int ads2 => ref State.ads2;
    public static ref int ads3 => ref State.ads3;

    // Nothing sets or reads these two: the videos are the game's own, and no outside game service signs the player in.
    public static ref bool willPlayAds => ref State.willPlayAds;
    public static ref bool gameCenterLoggedIn => ref State.gameCenterLoggedIn;

    // The advertising service needs no placement names, so these stay null.
    public static string? interstitialPlacement => null;
    public static string? rewardedPlacement => null;

    private static HandOver State => App.Current.State<HandOver>();

    private sealed class HandOver
    {
        public string modelName = ResourcePaths.Model(0);
        public int axe = 1, sword = 1, shield = 1, axeLevel, swordLevel, shieldLevel;
        public bool axeEvo, swordEvo, shieldEvo;
        public int skill1Level, skill2Level, skill3Level, skill4Level, skill5Level;
        public int swordRequirdLevel, shieldRequirdLevel, backRequirdLevel, fireRequirdLevel;
        public int requiredTotalKills, totalKillsIndex, requiredKills, killsIndex, requiredScore, scoreIndex;
        public int requiredTime, timeIndex;
        public List<int> list = [];
        public GameMode lobbyName;
        public string roomName = "";
        public int bots;
        public WeaponData[]? axeData, swordData, shieldData;
        public int survivalAdsTime = 480, ads1, ads2, ads3;
        public bool willPlayAds, gameCenterLoggedIn;
    }
}
