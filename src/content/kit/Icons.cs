/*
 * Loads each icon once, when the class is initialised, and keeps it in a static field for every
 * screen to share. Drawings.Load throws if a drawing isn't built in, and a throw here makes the
 * whole class unusable, not just the one icon. Drawings.Of reflects over the public fields, so a
 * new icon joins Drawings.All by itself, but a field must hold an SvgPicture, a TonedSkin or a
 * sequence of SvgPicture, or the cast there fails. Skills takes that last way: its five pictures
 * have no fields of their own, and their place in the list is their index.
 */
namespace Hurlbat.Content.Kit;

/// <summary>The game's icons. Each keeps its shape in whatever box it is given.</summary>
public static class Icons
{
    // The fight
    public static readonly SvgPicture Axe = Drawings.Load("axe");
    /// <summary>
    /// Like the other icons it passes no border, so Border stays null, unlike the skins that
    /// stretch. Its size comes from the file's viewBox times 1.5: one of 64 by 64 would give 96 by
    /// 96 canvas units.
    /// </summary>
    public static readonly SvgPicture Sword = Drawings.Load("sword");
    public static readonly SvgPicture Swords = Drawings.Load("swords");
    public static readonly SvgPicture Shield = Drawings.Load("shield");
    public static readonly SvgPicture Fire = Drawings.Load("fire");
    public static readonly SvgPicture Roll = Drawings.Load("roll");
    public static readonly SvgPicture Energy = Drawings.Load("energy");
    public static readonly SvgPicture Rage = Drawings.Load("rage");
    public static readonly SvgPicture Skull = Drawings.Load("skull");
    public static readonly SvgPicture Heart = Drawings.Load("heart");
    public static readonly SvgPicture Dragon = Drawings.Load("dragon");
    public static readonly SvgPicture Wave = Drawings.Load("wave");
    public static readonly SvgPicture Flag = Drawings.Load("flag");
    public static readonly SvgPicture Fighter = Drawings.Load("fighter");
    public static readonly SvgPicture Survivors = Drawings.Load("survivors");
    public static readonly SvgPicture Clock = Drawings.Load("clock");

    // Rewards
    public static readonly SvgPicture Star = Drawings.Load("star");
    /// <summary>
    /// The string, not the field's name, picks the drawing. It must match the resource's name in
    /// case and hyphens, without the extension, so renaming the field is harmless to loading but
    /// renaming the file is not.
    /// </summary>
    public static readonly SvgPicture StarEmpty = Drawings.Load("star-empty");
    public static readonly SvgPicture Diamond = Drawings.Load("diamond");
    public static readonly SvgPicture Coin = Drawings.Load("coin");
    public static readonly SvgPicture Fragment = Drawings.Load("fragment");
    public static readonly SvgPicture SkillPoint = Drawings.Load("skill-point");
    public static readonly SvgPicture Upgrade = Drawings.Load("upgrade");
    public static readonly SvgPicture Gift = Drawings.Load("gift");
    public static readonly SvgPicture Trophy = Drawings.Load("trophy");
    public static readonly SvgPicture Crown = Drawings.Load("crown");
    public static readonly SvgPicture Lock = Drawings.Load("lock");

    // Controls
    public static readonly SvgPicture Check = Drawings.Load("check");
    public static readonly SvgPicture Confirm = Drawings.Load("confirm");
    /// <summary>
    /// AddDialog puts this on its round close button. That button is 96 by 96, so AddRound draws
    /// the icon in a box of 57.6 by 57.6, raised 3.36 units above the middle.
    /// </summary>
    public static readonly SvgPicture Close = Drawings.Load("close");
    public static readonly SvgPicture Plus = Drawings.Load("plus");
    public static readonly SvgPicture Back = Drawings.Load("back");
    public static readonly SvgPicture Arrow = Drawings.Load("arrow");
    public static readonly SvgPicture ArrowUp = Drawings.Load("arrow-up");
    public static readonly SvgPicture Next = Drawings.Load("next");
    public static readonly SvgPicture Previous = Drawings.Load("previous");
    public static readonly SvgPicture Home = Drawings.Load("home");
    public static readonly SvgPicture Settings = Drawings.Load("settings");
    public static readonly SvgPicture Pause = Drawings.Load("pause");
    public static readonly SvgPicture Play = Drawings.Load("play");
    public static readonly SvgPicture Video = Drawings.Load("video");
    public static readonly SvgPicture Refresh = Drawings.Load("refresh");
    public static readonly SvgPicture Swap = Drawings.Load("swap");
    public static readonly SvgPicture Pencil = Drawings.Load("pencil");
    public static readonly SvgPicture Share = Drawings.Load("share");
    public static readonly SvgPicture Rate = Drawings.Load("rate");
    public static readonly SvgPicture Book = Drawings.Load("book");
    public static readonly SvgPicture Help = Drawings.Load("help");
    public static readonly SvgPicture MusicOn = Drawings.Load("music-on");
    public static readonly SvgPicture MusicOff = Drawings.Load("music-off");
    public static readonly SvgPicture SoundOn = Drawings.Load("sound-on");
    public static readonly SvgPicture SoundOff = Drawings.Load("sound-off");
    public static readonly SvgPicture CameraTop = Drawings.Load("camera-top");
    public static readonly SvgPicture CameraFollow = Drawings.Load("camera-follow");
    public static readonly SvgPicture Hand = Drawings.Load("hand");

    // Signs
    public static readonly SvgPicture Alert = Drawings.Load("alert");
    public static readonly SvgPicture Pin = Drawings.Load("pin");
    public static readonly SvgPicture Globe = Drawings.Load("globe");
    public static readonly SvgPicture SignalLow = Drawings.Load("signal-low");
    public static readonly SvgPicture SignalMedium = Drawings.Load("signal-medium");
    public static readonly SvgPicture SignalHigh = Drawings.Load("signal-high");
    public static readonly SvgPicture Logo = Drawings.Load("logo");
    public static readonly SvgPicture Emblem = Drawings.Load("emblem");

    // White, to be tinted
    public static readonly SvgPicture Dot = Drawings.Load("dot");
    public static readonly SvgPicture Glow = Drawings.Load("glow");
    /// <summary>
    /// AddSunburst tints this gold unless told otherwise and turns it at 14 degrees a second, so a
    /// full turn takes about 26 seconds.
    /// </summary>
    public static readonly SvgPicture Sunburst = Drawings.Load("sunburst");
    /// <summary>
    /// AddSpinner passes no tint, so it shows white there, and at 300 degrees a second it goes
    /// round once in 1.2 seconds.
    /// </summary>
    public static readonly SvgPicture Spinner = Drawings.Load("spinner");

    /// <summary>The pictures of the five skills, in their order.</summary>
    public static readonly IReadOnlyList<SvgPicture> Skills =
    [
        Drawings.Load("skill-throw"),
        Drawings.Load("skill-energy"),
        Drawings.Load("skill-rage"),
        Drawings.Load("skill-speed"),
        Drawings.Load("skill-kill"),
    ];
}
