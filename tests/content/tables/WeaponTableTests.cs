/*
 * Checks the weapon tables, the models that go with them and the fighter stats they lead to. Table
 * fetches the rows for one weapon kind; the tests compare those rows with the menu's needs, with
 * the meshes of the loaded holder, and with the limits on the stats that ToolKit.PlayerParam works
 * out.
 */
namespace Hurlbat.Tests.Content;

public sealed class WeaponTableTests
{
    public static readonly TheoryData<int> Kinds = [WeaponKind.Axe, WeaponKind.Sword, WeaponKind.Shield];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryWeaponHasSomethingToOfferAtEachStepOfTheMenu(int kind)
    {
        // Changes a row of one table and then asks for another: the levels below match only if
        // each call builds fresh rows, so progress in one game cannot leak into the next.
        Table(kind)[1].level = 3;
        var table = Table(kind);

        Assert.Equal([1, 0, 0, 0, 0, 0], table.Select(weapon => weapon.level));
        Assert.All(table, w => Assert.True(w.killRequired > 0 && w.piecePirce >= 2));
        // The first row is left out, since the single-bonus rule applies only to the rows after
        // it.
        Assert.All(table.Skip(1), w =>
        {
            float[] perLevel = [w.moveSpeedAdd, w.rollSpeedAdd, w.axeSpeedAdd, w.axeSizeAdd, w.axeRangeAdd, w.swordSizeAdd];
            // Lower level requirements are the gain in the last three columns, so they are
            // negated: a change of -1 counts as a bonus of 1.
            float[] evolved =
            [
                w.moveSpeedEvo, w.rollSpeedEvo, w.axeSpeedEvo, w.axeSizeEvo, w.axeRangeEvo, w.swordSizeEvo,
                -w.swordRequirdLevelEvo, -w.shieldRequirdLevelEvo, -w.fireRequirdLevelEvo,
            ];
            // The menu names one bonus for each step, so a second would go unseen.
            Assert.Single(perLevel, bonus => bonus > 0);
            Assert.Single(evolved, bonus => bonus > 0);
        });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AHolderHasItsOwnModelForEveryFormOfEveryRow(int kind)
    {
        using var test = TestApp.WithContent().Load(_ => { });
        var holder = test.Root.AddChild(test.App.Resources.Load(ResourcePaths.Weapon(kind))).Require<PlayerWeapon>();

        var meshes = holder.weapons.Select(variant => variant.Require<MeshView>().Mesh).Distinct().ToList();
        // Distinct drops shared meshes, so a form that reuses another's model lowers the count.
        // Six rows call for 11 meshes.
        Assert.Equal(2 * Table(kind).Length - 1, meshes.Count);
        Assert.All(meshes, mesh => Assert.InRange(mesh.Bounds.Size.Y, 0.6f, 1.5f));
        Assert.All(holder.weapons, variant => Assert.Equal(kind == WeaponKind.Axe, variant.Get<ParticleEmitter>() is not null));
    }

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(4, true, 4)]
    public void NoLoadoutBreaksTheGame(int level, bool evolved, int skills)
    {
        const int HighestFighterLevel = 8;
        using var test = new TestApp();
        (ToolKit.axeData, ToolKit.swordData, ToolKit.shieldData) = (Table(0), Table(1), Table(2));
        // Six rows for each of three weapons give 216 loadouts, all at the same level and skills;
        // the two cases cover the lowest and highest settings tried here.
        var choices = Enumerable.Range(0, 6).Select(row => new WeaponChoice(row, level, evolved)).ToList();
        var loadouts =
            from axe in choices
            from sword in choices
            from shield in choices
            select new Loadout(axe, sword, shield, skills, skills, skills, skills, skills);

        Assert.All(loadouts.Select(ToolKit.PlayerParam), stats =>
        {
            Assert.InRange(stats.moveSpeed, 3.3f, 5.5f);
            Assert.InRange(stats.rollSpeed, 1.2f, 4.3f);
            Assert.InRange(stats.axeSpeed, 0.25f, 1.25f);
            Assert.InRange(stats.axeSize, 0.25f, 0.55f);
            Assert.Equal(1, stats.swordSpeed);
            var (sword, shield, back, fire) = stats.required;
            Assert.All([sword, shield, back, fire], required => Assert.InRange(required, 1, HighestFighterLevel));
        });
    }

    /// <summary>
    /// Any kind other than Axe or Sword gives the shields. The loadout test passes 0, 1 and 2, so
    /// it relies on those being the numbers of the kinds.
    /// </summary>
    private static WeaponData[] Table(int kind) => kind switch
    {
        WeaponKind.Axe => WeaponTables.Axes(),
        WeaponKind.Sword => WeaponTables.Swords(),
        _ => WeaponTables.Shields(),
    };
}
