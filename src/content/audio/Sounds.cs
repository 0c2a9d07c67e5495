/*
 * Declares the sound effects as static clips, each pairing a recipe with a loudness, a pitch
 * variation and a repeat gap. The initialisers run from top to bottom: Once or Loop wraps the
 * recipe, and Declare records the clip in one shared list, which All hands out. A clip made
 * through these helpers therefore needs no second registration. Recipes return waves that are not
 * yet levelled; the mastering to the stated loudness is added here, so effects are balanced
 * against each other in this table.
 */
using static Hurlbat.Content.Audio.VoiceSounds;

namespace Hurlbat.Content.Audio;

/// <summary>Every sound effect, with its place in the mix: the number is its loudness in decibels.</summary>
public static class Sounds
{
    /// <summary>
    /// Loops take this without asking, while a one-shot has a variation of 0 unless it passes this
    /// or a smaller figure.
    /// </summary>
    private const float Varied = 0.06f;

    // Declared first: each clip below adds itself as it is declared.
    private static readonly List<SoundClip> Declared = [];

    /// <summary>
    /// The name comes from nameof, so renaming the field also renames the clip. The recipe is
    /// qualified because a bare Axe here would mean this field.
    /// </summary>
    public static readonly SoundClip Axe = Once(nameof(Axe), WeaponSounds.Axe, -19, Varied);
    public static readonly SoundClip AxeImpact = Once(nameof(AxeImpact), WeaponSounds.AxeImpact, -14, Varied);
    public static readonly SoundClip AxeFire = Once(nameof(AxeFire), WeaponSounds.AxeFire, -18, Varied);
    public static readonly SoundClip AxeFireImpact = Once(nameof(AxeFireImpact), WeaponSounds.AxeFireImpact, -14, Varied);
    public static readonly SoundClip Sword = Once(nameof(Sword), WeaponSounds.Sword, -18, Varied);
    public static readonly SoundClip Shield = Once(nameof(Shield), WeaponSounds.Shield, -15, Varied);
    public static readonly SoundClip Blood = Once(nameof(Blood), WeaponSounds.Blood, -15, Varied);
    /// <summary>
    /// At -12 this and DragonDie are the loudest effects, 20 decibels above ButtonHover at -32.
    /// </summary>
    public static readonly SoundClip Explosion = Once(nameof(Explosion), WeaponSounds.Explosion, -12, Varied);

    /// <summary>
    /// Once wants a recipe without parameters, so a lambda fixes the throat.
    /// </summary>
    public static readonly SoundClip GruntMale = Once(nameof(GruntMale), () => Grunt(Man), -20, Varied);
    public static readonly SoundClip GruntFemale = Once(nameof(GruntFemale), () => Grunt(Woman), -21, Varied);
    /// <summary>
    /// The four clips join the shared list one by one inside Deaths, so All holds them singly and
    /// not as a set.
    /// </summary>
    public static readonly IReadOnlyList<SoundClip> DeathsMale = Deaths("Male", Man, -17);
    public static readonly IReadOnlyList<SoundClip> DeathsFemale = Deaths("Female", Woman, -18);
    public static readonly SoundClip Rage = Once(nameof(Rage), VoiceSounds.Rage, -14);

    public static readonly SoundClip DragonRoar = Once(nameof(DragonRoar), VoiceSounds.DragonRoar, -18, Varied);
    /// <summary>
    /// A repeat gap of 0.25 instead of the default 0.03, the longest in the table, for a recipe
    /// whose cry lasts 0.45 s.
    /// </summary>
    public static readonly SoundClip DragonHurt = Once(nameof(DragonHurt), VoiceSounds.DragonHurt, -18, Varied, gap: 0.25f);
    public static readonly SoundClip DragonDie = Once(nameof(DragonDie), VoiceSounds.DragonDie, -12);
    public static readonly SoundClip DragonFire = Once(nameof(DragonFire), WorldSounds.DragonFire, -16, Varied);
    public static readonly SoundClip DragonFireImpact = Once(nameof(DragonFireImpact), WorldSounds.DragonFireImpact, -13, Varied);

    public static readonly SoundClip FireLit = Once(nameof(FireLit), WorldSounds.FireLit, -17, Varied);
    public static readonly SoundClip GraveStone = Once(nameof(GraveStone), WorldSounds.GraveStone, -22, Varied);
    public static readonly SoundClip Flood = Once(nameof(Flood), WorldSounds.Flood, -17);
    public static readonly SoundClip Splash = Once(nameof(Splash), WorldSounds.Splash, -18, Varied);
    /// <summary>
    /// Goes through Loop, since a wave that is repeated end to end needs MasterLoop in place of
    /// Master.
    /// </summary>
    public static readonly SoundClip BrazierLoop = Loop(nameof(BrazierLoop), WorldSounds.Brazier, -29);
    public static readonly SoundClip WaterLoop = Loop(nameof(WaterLoop), WorldSounds.Water, -29);

    public static readonly SoundClip Energy = Once(nameof(Energy), RewardSounds.Energy, -20, 0.03f, gap: 0.05f);
    public static readonly SoundClip Item = Once(nameof(Item), RewardSounds.Item, -18, 0.02f);
    public static readonly SoundClip Level = Once(nameof(Level), RewardSounds.Level, -15);
    public static readonly SoundClip Buy = Once(nameof(Buy), RewardSounds.Buy, -17);
    public static readonly SoundClip Diamond = Once(nameof(Diamond), RewardSounds.Diamond, -19);
    public static readonly SoundClip Evolve = Once(nameof(Evolve), RewardSounds.Evolve, -14);
    public static readonly SoundClip ChestOpen = Once(nameof(ChestOpen), RewardSounds.ChestOpen, -16);
    public static readonly SoundClip Victory = Once(nameof(Victory), RewardSounds.Victory, -13);
    public static readonly SoundClip Defeat = Once(nameof(Defeat), RewardSounds.Defeat, -15);

    /// <summary>The first, second and third star landing, each higher than the last.</summary>
    public static readonly IReadOnlyList<SoundClip> Stars =
    [
        Once("Star1", () => RewardSounds.Star("D5 G5"), -18),
        Once("Star2", () => RewardSounds.Star("G5 B5"), -17),
        Once("Star3", () => RewardSounds.Star("B5 D6 G6"), -16),
    ];

    public static readonly SoundClip ButtonHover = Once(nameof(ButtonHover), InterfaceSounds.ButtonHover, -32, 0.03f, gap: 0.06f);
    public static readonly SoundClip ButtonPress = Once(nameof(ButtonPress), InterfaceSounds.ButtonPress, -21, 0.03f);
    public static readonly SoundClip PopupOpen = Once(nameof(PopupOpen), InterfaceSounds.PopupOpen, -22);
    public static readonly SoundClip PopupClose = Once(nameof(PopupClose), InterfaceSounds.PopupClose, -23);
    public static readonly SoundClip Error = Once(nameof(Error), InterfaceSounds.Error, -19);
    public static readonly SoundClip CounterTick = Once(nameof(CounterTick), InterfaceSounds.CounterTick, -27, 0.02f, gap: 0.06f);
    public static readonly SoundClip Countdown = Once(nameof(Countdown), InterfaceSounds.Countdown, -19);
    public static readonly SoundClip MatchStart = Once(nameof(MatchStart), InterfaceSounds.MatchStart, -15);

    /// <summary>
    /// The live list in order of declaration, not a copy. Reading it from outside first runs the
    /// initialisers, so it is full by then; an initialiser of this class that read it would see
    /// only the clips declared above itself.
    /// </summary>
    public static IReadOnlyList<SoundClip> All => Declared;

    /// <summary>
    /// For "Male" the names are CryMale, OofMale, WailMale and GroanMale. The four share one
    /// loudness, so changing it moves the whole set.
    /// </summary>
    private static SoundClip[] Deaths(string who, Throat throat, float loudness) =>
    [
        Once($"Cry{who}", () => Cry(throat), loudness, Varied),
        Once($"Oof{who}", () => Oof(throat), loudness, Varied),
        Once($"Wail{who}", () => Wail(throat), loudness, Varied),
        Once($"Groan{who}", () => Groan(throat), loudness, Varied),
    ];

    /// <summary>
    /// Recipe and mastering sit together in a lambda, so this method only wraps them and does not
    /// run them.
    /// </summary>
    private static SoundClip Once(string name, Func<Wave> recipe, float loudness, float variation = 0, float gap = 0.03f) =>
        Declare(new SoundClip(name, () => recipe().Master(loudness)) { PitchVariation = variation, RepeatGap = gap });

    /// <summary>
    /// Sets no repeat gap, and its variation is fixed at Varied for each loop.
    /// </summary>
    private static SoundClip Loop(string name, Func<Wave> recipe, float loudness) =>
        Declare(new SoundClip(name, () => recipe().MasterLoop(loudness)) { PitchVariation = Varied });

    /// <summary>
    /// Returns the clip it was given, so that the call can stand inside a field's initialiser.
    /// </summary>
    private static SoundClip Declare(SoundClip clip)
    {
        // A clip field moved above Declared would find the list still null here, and the whole
        // class would fail to initialise.
        Declared.Add(clip);
        return clip;
    }
}
