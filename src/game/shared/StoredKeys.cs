namespace Hurlbat.Game;

/// <summary>Every key under which the game keeps something. Saved profiles rely on these spellings.</summary>
public static class StoredKeys
{
    /// <summary>End screens reached since the install; 0 until the first tutorial is over.</summary>
    public const string Play = "play";

    public const string Highscore = "highscore";
    public const string HighscoreSurvival = "highscore_survival";
    public const string HighscoreDeathmatch = "highscore_dm";
    public const string HighscoreTeam = "highscore_tdm";
    public const string HighscoreBoss = "highscore_boss";

    /// <summary>Best finishing places; lower is better.</summary>
    public const string BestSurvival = "best_survival";
    public const string BestOnlineSurvival = "best_online_survival";

    /// <summary>Diamonds.</summary>
    public const string Money = "money";

    /// <summary>Credits.</summary>
    public const string Cash = "cash";

    public const string SkillPoints = "sp";

    /// <summary>The roster index of the chosen character.</summary>
    public const string Selected = "selected";

    /// <summary>An unlocked flag for each character of the roster.</summary>
    public const string List = "list";

    /// <summary>The count on the roster button's badge.</summary>
    public const string Message = "message";

    /// <summary>Lifetime kills in the single-player arena.</summary>
    public const string Kills = "kills";

    public const string AdsCount = "ads_count";

    /// <summary>Seconds of single-player survival since the last interstitial.</summary>
    public const string SurvivalTime = "survival_time";

    public const string NextRewardIndex = "next_reward_index";
    public const string LastRewardDate = "last_reward_date";
    public const string Nickname = "nickname";

    /// <summary>The human's name in single-player rosters.</summary>
    public const string Name = "name";

    public const string AdvancedGuide = "advanced_guide";
    public const string HurricaneGuide = "hurricane_guide";

    /// <summary>The scene of the match last set out for, whose place is then made ready first at the next start.</summary>
    public const string LastMatch = "last_match";

    private static readonly string[] Kinds = ["axe", "sword", "shield"];

    /// <summary>The level of skill 1 to 5.</summary>
    public static string Skill(int number) => $"s{number}";

    /// <summary>The equipped row of a <see cref="WeaponKind"/>.</summary>
    public static string SelectedWeapon(int kind) => $"selected_{Kinds[kind]}";

    // Arrays with an entry for each row of a weapon kind's table.
    public static string WeaponLevels(int kind) => $"{Kinds[kind]}_level";
    public static string WeaponPieces(int kind) => $"{Kinds[kind]}_piece";
    public static string WeaponEvolved(int kind) => $"{Kinds[kind]}_evolve";
    public static string WeaponKills(int kind) => $"{Kinds[kind]}_kill";

    // A mode's chest track.
    public static string Stars(string track) => $"{track}_star";
    public static string ChestOpened(string track, int chest) => $"{track}_chest{chest}";

    /// <summary>The names of the six chest tracks.</summary>
    public static class Tracks
    {
        public const string Arena = "arena";
        public const string Survival = "survial";
        public const string Deathmatch = "dm";
        public const string Team = "tdm";
        public const string OnlineSurvival = "online_survival";
        public const string Boss = "boss";
    }

    /// <summary>Keys of the plain settings store.</summary>
    public static class Settings
    {
        public const string MusicOn = "music_on";
        public const string SoundOn = "sound_on";

        /// <summary>1 for the follow view, 0 for the top-down one.</summary>
        public const string Camera = "camera";

        /// <summary>1 once the camera button has been used.</summary>
        public const string CameraButton = "camera_button";
    }
}
