/*
 * Builds the weapon view around a WeaponMenu on the hub's entity. AddWeapons creates the menu
 * first, since the tabs and buttons call its methods, then lays out a tab and grid for each kind,
 * the chosen weapon's details and its next step. BuildSlot is the template from which the menu's
 * slots are made. The menu sets most of the parts it is given, while watchers derive the rest from
 * its current weapon, so GetData and GetSlot must have an answer once these run.
 */
namespace Hurlbat.Content.Layouts;

// The weapon view: tabs, slots and a panel to the right of the fighter.
public sealed partial class MenuLayout
{
    private void AddWeapons()
    {
        var view = hub.weaponPopup = AddView(views, "Weapon view");
        AddHeading(view, "Menu_Weapons", hub.Close_Weapon);
        var panel = view.Entity.AddPanel("Panel", Skins.Panel, At.Centre(326, -56, 1210, 900));
        view.Panel = panel.Require<Box>();

        var menu = hub.Entity.Add(new WeaponMenu { weaponPrefab = new Template("Slot", BuildSlot) });
        var tabs = new ToggleGroup();
        var well = panel.AddPanel("Slots", Skins.Well, At.Top(0, -116, 1140, 252));
        (menu.axeRoot, menu.axeAlert) = AddWeaponTab(well, tabs, WeaponKind.Axe, "Axes", Icons.Axe, menu.SelectAxeTab);
        (menu.swordRoot, menu.swordAlert) = AddWeaponTab(
            well, tabs, WeaponKind.Sword, "Swords", Icons.Sword, menu.SelectSwordTab);
        (menu.shieldRoot, menu.shieldAlert) = AddWeaponTab(
            well, tabs, WeaponKind.Shield, "Shields", Icons.Shield, menu.SelectShieldTab);

        // Comes before the details, whose evolution button opens it.
        var evolve = AddEvolve();
        AddWeaponInfo(menu, evolve, panel.AddBox("Info", At.BottomLeft(40, 44, 620, 474)));
        AddNextStep(menu, panel.AddPanel("Next step", Skins.Well, At.BottomRight(-35, 44, 490, 470)));
        AddFragmentShop(menu);
    }

    private static (Entity Grid, Entity Alert) AddWeaponTab(
        Entity well, ToggleGroup tabs, int kind, string name, Picture icon, Action<bool> select)
    {
        // Six columns take 6 * 174 + 5 * 12 = 1104 of the well's 1140; a seventh would need 1290.
        const int Slots = 6;
        // A kind needs one slot more than there are designs, so five designs just fit. Any more
        // stop the menu from being built, rather than spilling out of the grid unseen.
        if (1 + Armoury.Designs > Slots)
        {
            throw new InvalidOperationException(
                $"The weapon grid of {nameof(MenuLayout)}.Weapons holds {Slots} slots: make room there for {1 + Armoury.Designs}.");
        }
        var grid = well.AddFill($"{name} grid");
        grid.Add(new Grid { Cell = new Vector2(174, 222), Columns = Slots, Spacing = new Vector2(12), Alignment = Anchor.Centre });
        // Tabs are 358 wide and 368 apart: kinds 0, 1 and 2 start at 22, 390 and 758, and the last
        // ends at 1116.
        var tab = well.AddTab(name, tabs, At.TopLeft(22 + kind * 368, 82, 358, 84), $"Weapons_{name}", icon);
        // Set before the handlers are attached, so the first choice doesn't call select; that is
        // why the grid is switched by hand here.
        grid.Active = tab.IsOn = kind == WeaponKind.Axe;
        // The grid is switched before select runs, so the menu finds it in its new state. Both
        // handlers also run when a tab goes off.
        tab.Changed += on => grid.Active = on;
        tab.Changed += select;
        return (grid, AddAlert(tab.Entity));
    }

    private static void BuildSlot(Entity entity)
    {
        var block = entity.AddPanel("Block", Skins.Card[Tone.Blue], At.Fill());
        block.AddImage(Icons.Glow, At.Top(0, -4, 166, 166), Color.White.WithAlpha(0.55f));
        var progress = entity.AddBox("Progress", At.Bottom(0, 16, 152, 38));
        // The initialiser adds children in the order written. The bar, the "Full" panel and the
        // number share one box, so the number must come last to stay readable.
        var slot = entity.Add(new WeaponSlot
        {
            block = block,
            icon = block.AddImage(null, At.Top(0, -14, 146, 146)),
            progress = progress,
            fill = progress.AddBar("Fragments", Tone.Purple, At.Fill()),
            full = progress.AddPanel("Full", Skins.Fill[Tone.Green], At.Fill(4, 4)),
            value = progress.AddIconLabel(Icons.Fragment, TextStyles.Tiny, At.Fill(8)),
            selected = entity.AddImage(Skins.Frame, At.Fill(-6, -6), Palette.Gold).Entity.Hidden(),
            equiped = entity.AddRound("Equipped", Tone.Green, At.TopLeft(-6, 8, 54, 54), Icons.Check),
            alert = AddAlert(entity),
        });
        entity.Add(Buttons.Voiced(new Toggle { HoverGrowth = 0.03f })).Changed += slot.OnSelect;
    }

    private void AddWeaponInfo(WeaponMenu menu, WeaponEvolve evolve, Entity info)
    {
        var card = info.AddPanel("Card", Skins.Card[Tone.Gold], At.TopLeft(0, -4, 132, 132));
        card.AddImage(Icons.Glow, At.Fill(4, 4), Color.White.WithAlpha(0.7f));
        var picture = card.AddImage(null, At.Fill(8, 8));
        info.Add(new Watcher<Picture?>(() => menu.GetData().ShownIcon, icon => picture.Picture = icon));
        var title = info.AddLabel(TextStyles.Title.Left, At.TopLeft(152, -4, 468, 76));
        info.Add(new Watcher<string>(() => menu.GetData().name, name => title.Term = name));
        menu.levelLabel = info.AddLabel(TextStyles.Body.Left, At.TopLeft(152, -80, 468, 46), Palette.Gold);

        var effects = info.AddPanel("Effects", Skins.Well, At.Inset(0, 146, 0, 114));
        effects.AddText("Weapon_Effects", TextStyles.Tiny.Left, At.TopLeft(22, -10, 400, 32), Palette.Mist);
        // The watcher below rewrites the very text it watches. That settles at once, because the
        // result holds no ", " any more: "A, B" becomes two lines, and the next pass changes
        // nothing.
        menu.propLabel = effects.AddLabel(TextStyles.Body.Left.Top.Wrapped.Rich, At.Inset(22, 46, 22, 10));

        // The panel is narrow, and plain wrapping would part a stat from its number.
        info.Add(new Watcher<string>(() => menu.propLabel.Text, stats => menu.propLabel.Text = stats.Replace(", ", "\n")));

        menu.equipButton = info.AddButton("Equip", Tone.Blue, At.BottomLeft(0, 0, 300, 104), "Weapon_Equip", Icons.Check);
        menu.equipButton.OnClick(menu.Click_Equip).Sound = Sounds.Item;
        // Reads the tick on the chosen slot, so the caption changes both when the weapon is
        // equipped and when another one is chosen.
        info.Add(new Watcher<bool>(
            () => menu.GetSlot().equiped.Active,
            carried => menu.equipButton.Caption.Term = carried ? "Weapon_Equipped" : "Weapon_Equip"));

        menu.evolveButton = info.AddButton("Evolution", Tone.Gold, At.BottomRight(0, 0, 300, 104), "Weapon_Evolve", Icons.Star);
        menu.evolveAlert = AddAlert(menu.evolveButton.OnClick(evolve.Click_Open).Entity);

        // A level gained is worth a sound, whichever weapon gained it.
        var levels = -1;
        // The first total only sets the mark, as levels starts at -1. After that 7 to 8 plays the
        // sound, while 8 to 5 just lowers the mark.
        info.Add(new Watcher<int>(TotalWeaponLevels, total =>
        {
            if (levels >= 0 && total > levels)
                hub.App.Audio.Play(Sounds.Level);
            levels = total;
        }));
    }

    /// <summary>
    /// Sums over the tables of all kinds, so a rise shows that some weapon gained a level but not
    /// which.
    /// </summary>
    private int TotalWeaponLevels()
    {
        var total = 0;
        for (var kind = 0; kind < WeaponKind.Count; kind++)
        {
            foreach (var weapon in hub.Table(kind))
                total += weapon.level;
        }
        return total;
    }

    private static void AddNextStep(WeaponMenu menu, Entity well)
    {
        var done = well.AddFill("Nothing to buy");
        done.AddSunburst(At.Centre(0, 36, 380, 380), Palette.Blue.WithAlpha(0.5f));
        var portrait = done.AddImage(null, At.Centre(0, 30, 300, 300));
        var remark = done.AddLabel(TextStyles.Small.Wrapped, At.Bottom(0, 20, 440, 80), Palette.Mist);
        var step = menu.upgradeRoot = well.AddFill("Step");
        // The menu switches the step on or off, and this shows the other side whenever it is off.
        // Watching the icon as well keeps the portrait right when the weapon changes but the step
        // doesn't.
        well.Add(new Watcher<(bool, Picture?)>(() => (step.Active, menu.GetData().ShownIcon), shown =>
        {
            (done.Active, portrait.Picture) = (!shown.Item1, shown.Item2);
            remark.Term = menu.index == 0 ? "Weapon_Starter" : Term.MaxLevel;
        }));

        menu.unlockTitleText = step.AddText("Weapon_UnlockTitle", TextStyles.Heading, At.Top(0, -14, 450, 58)).Entity;
        menu.upgradeTitleText = step.AddText("Weapon_UpgradeTitle", TextStyles.Heading, At.Top(0, -14, 450, 58)).Entity;
        // A child of the unlock title, so that it shows and hides with it. At 14 + 62 = 76 from
        // the top it takes the same place as upgradeLabel, which belongs to the other case.
        var source = menu.unlockTitleText.AddLabel(TextStyles.Small, At.Top(0, -62, 450, 44), Palette.Mist);
        well.Add(new Watcher<int>(
            () => menu.index,
            row =>
                source.Term = row switch { 1 => "Weapon_FromArena", 2 => "Weapon_FromBattleground", _ => "Weapon_FromOnline" }));
        menu.upgradeLabel = step.AddLabel(TextStyles.Body, At.Top(0, -76, 450, 44), Palette.Green);
        menu.pieceLabel = step.AddIconLabel(Icons.Fragment, TextStyles.Body, At.Top(0, -136, 450, 48));
        menu.pieceButton = step.AddButton(
            "More fragments", Tone.Purple, At.Top(0, -192, 330, 76), "Fragment_More", Icons.Diamond);
        menu.pieceButton.OnClick(menu.Click_MorePiece);
        menu.priceLabel = AddPrice(step, Icons.Coin, At.Bottom(0, 130, 230, 58));

        // Has no caption of its own: the two texts below lie on the same spot, and the menu shows
        // the one that fits.
        menu.upgradeButton = step.AddButton("Upgrade", Tone.Green, At.Bottom(0, 18, 400, 104)).OnClick(menu.Click_Upgrade);
        var button = menu.upgradeButton.Entity;
        menu.unlockButtonText = button.AddText("Unlock", TextStyles.Heading, At.Inset(20, 4, 20, 16)).Entity;
        menu.upgradeButtonText = button.AddText("Upgrade", TextStyles.Heading, At.Inset(20, 4, 20, 16)).Entity;
        menu.upgradeAlert = AddAlert(button);
    }
}
