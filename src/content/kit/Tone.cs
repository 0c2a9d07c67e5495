namespace Hurlbat.Content.Kit;

/// <summary>Green is for go, blue for neutral, gold for reward, red for danger; cyan is energy and orange is rage.</summary>
public enum Tone { Blue, Green, Gold, Red, Slate, Purple, Cyan, Orange }

/// <summary>A skin in every <see cref="Tone"/>. Its file is drawn in four blues, which each tone swaps for its own.</summary>
public sealed class TonedSkin
{
    /// <summary>The shine, the top of the face, its bottom and the lip below it, in the order of the tones.</summary>
    private static readonly string[][] Shades =
    [
        ["#B5E4FF", "#5FBBFF", "#2F80E8", "#1E55B0"],
        ["#D6FBA0", "#8FE04A", "#45B030", "#2A7A2A"],
        ["#FFF6C2", "#FFDB55", "#F7A41E", "#BC6710"],
        ["#FFC0B0", "#FF7862", "#E03836", "#9E2230"],
        ["#9DB0E4", "#6277B2", "#475A92", "#2C3961"],
        ["#E9C8FF", "#BC7EFA", "#8748E0", "#5A2AA6"],
        ["#E4FEFF", "#8CF3FF", "#22BDEE", "#147FB8"],
        ["#FFDFA6", "#FFA93A", "#F2602A", "#AD3A1C"],
    ];

    private readonly SvgPicture[] pictures;

    public TonedSkin(SvgPicture blue) => pictures = [.. Shades.Select(shades => Recoloured(blue, shades))];

    public SvgPicture this[Tone tone] => pictures[(int)tone];

    private static SvgPicture Recoloured(SvgPicture blue, string[] shades)
    {
        var markup = Shades[(int)Tone.Blue].Zip(shades)
            .Aggregate(blue.Markup, (text, swap) => text.Replace(swap.First, swap.Second));
        return new SvgPicture(blue.Name, blue.Size, markup) { Border = blue.Border };
    }
}
