namespace Hurlbat.Content.Kit;

/// <summary>The surfaces that screens are made of. All but the round ones stretch to any box.</summary>
public static class Skins
{
    /// <summary>The body of a popup.</summary>
    public static readonly SvgPicture Panel = Drawings.Load("panel", new(32, 40));

    /// <summary>A hollow in a panel, for a list, a figure or an empty slot.</summary>
    public static readonly SvgPicture Well = Drawings.Load("well", new(18));

    /// <summary>Smoked glass, for whatever lies over the world.</summary>
    public static readonly SvgPicture Plate = Drawings.Load("plate", new(16));

    /// <summary>Parchment, for text in <see cref="Palette.Ink"/>.</summary>
    public static readonly SvgPicture Bubble = Drawings.Load("bubble", new(20));

    /// <summary>A thin dark frame that rounds the corners of a picture set 4.5 units inside it.</summary>
    public static readonly SvgPicture Mount = Drawings.Load("mount", new(14));

    public static readonly SvgPicture Field = Drawings.Load("field", new(18));
    public static readonly SvgPicture Track = Drawings.Load("track", new(16));
    public static readonly SvgPicture Key = Drawings.Load("key", new(13));
    public static readonly SvgPicture Stick = Drawings.Load("stick");
    public static readonly SvgPicture Knob = Drawings.Load("knob");

    /// <summary>Clear at the top and dark at the bottom, to set a caption on a picture.</summary>
    public static readonly SvgPicture Shade = Drawings.Load("shade", new(2, 0));

    public static readonly TonedSkin Button = new(Drawings.Load("button", new(20)));
    public static readonly TonedSkin Round = new(Drawings.Load("round"));
    public static readonly TonedSkin Ribbon = new(Drawings.Load("ribbon", new(56, 37)));
    public static readonly TonedSkin Tab = new(Drawings.Load("tab", new(20)));
    public static readonly TonedSkin Fill = new(Drawings.Load("fill", new(13)));
    public static readonly TonedSkin Badge = new(Drawings.Load("badge", new(20)));

    /// <summary>A raised row, tile or filled slot.</summary>
    public static readonly TonedSkin Card = new(Drawings.Load("card", new(20)));

    // These are white, to be tinted.
    public static readonly SvgPicture Rounded = Drawings.Load("rounded", new(13));
    public static readonly SvgPicture Pill = Drawings.Load("pill", new(32));
    public static readonly SvgPicture Disc = Drawings.Load("disc");
    public static readonly SvgPicture Ring = Drawings.Load("ring");

    /// <summary>An open frame, which marks the chosen card.</summary>
    public static readonly SvgPicture Frame = Drawings.Load("frame", new(20));
}
