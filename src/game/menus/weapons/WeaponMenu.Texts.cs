using Hurlbat.Game.Match;

namespace Hurlbat.Game.Menus;

// A weapon's design values put into words, with colour tags.
public sealed partial class WeaponMenu
{
    /// <summary>Everything that the weapon gives now; drawbacks are red and immunities yellow.</summary>
    public string SetPropText(WeaponData data)
    {
        var lines = new List<string>();
        foreach (var (term, first, perLevel, evolved) in Stats(data))
        {
            // Rounded, so that a penalty which the levels have just made up for leaves no line of 0.0%.
            var value = MathF.Round(first + perLevel * Math.Max(0, data.level - 1) + (data.isEvolved ? evolved : 0), 5);
            if (value != 0)
                lines.Add(value > 0 ? Bonus(term, value) : Tinted("red", Bonus(term, value)));
        }
        if (data.swordImmunity)
            lines.Add(Tinted("yellow", App.Terms[Term.ImmuneSword]));
        if (data.fireImmunity)
            lines.Add(Tinted("yellow", App.Terms[Term.ImmuneFire]));
        foreach (var (sooner, later, plain, evolved) in Requirements(data))
        {
            var change = plain + (data.isEvolved ? evolved : 0);
            if (change != 0)
                lines.Add(change < 0 ? App.Terms.Format(sooner, -change) : Tinted("red", App.Terms.Format(later, change)));
        }
        return string.Join(", ", lines);
    }

    /// <summary>
    /// What the next upgrade adds to the last of the stats that levels improve: one level's worth, so that it and the
    /// stat's line in <see cref="SetPropText"/> sum to what that line will read after the upgrade.
    /// </summary>
    public string SetUpgradeText(WeaponData data) =>
        Stats(data).Where(stat => stat.PerLevel > 0).Select(stat => Bonus(stat.Term, stat.PerLevel)).LastOrDefault("");

    /// <summary>The one gain of evolving that is named: the last lowered requirement, or else the last improved stat.</summary>
    public string SetEvolveText(WeaponData data)
    {
        var stats = Stats(data).Where(stat => stat.Evolved > 0).Select(stat => Bonus(stat.Term, stat.Evolved));
        var items = Requirements(data).Where(item => item.Evolved < 0)
            .Select(item => App.Terms.Format(item.Sooner, -item.Evolved));
        return stats.Concat(items).LastOrDefault("");
    }

    private static (string Term, float Base, float PerLevel, float Evolved)[] Stats(WeaponData w) =>
    [
        (Term.PropSpeed, w.moveSpeed, w.moveSpeedAdd, w.moveSpeedEvo),
        (Term.PropRollSpeed, w.rollSpeed, w.rollSpeedAdd, w.rollSpeedEvo),
        (Term.PropAxeSpeed, w.axeSpeed, w.axeSpeedAdd, w.axeSpeedEvo),
        (Term.PropAxeSize, w.axeSize, w.axeSizeAdd, w.axeSizeEvo),
        (Term.PropAxeRange, w.axeRange, w.axeRangeAdd, w.axeRangeEvo),
        (Term.PropSwordSpeed, w.swordSpeed, w.swordSpeedAdd, w.swordSpeedEvo),
        (Term.PropSwordSize, w.swordSize, w.swordSizeAdd, w.swordSizeEvo),
    ];

    private static (string Sooner, string Later, int Plain, int Evolved)[] Requirements(WeaponData w) =>
    [
        (Term.SwordSooner, Term.SwordLater, w.swordRequirdLevel, w.swordRequirdLevelEvo),
        (Term.ShieldSooner, Term.ShieldLater, w.shieldRequirdLevel, w.shieldRequirdLevelEvo),
        (Term.FireSooner, Term.FireLater, w.fireRequirdLevel, w.fireRequirdLevelEvo),
    ];

    private static string Tinted(string color, string text) => $"<color={color}>{text}</color>";

    private string Bonus(string term, float value) =>
        string.Create(Terms.Numbers, $"{App.Terms[term]} {(value < 0 ? '-' : '+')}{Math.Abs(value):p1}");
}
