/*
 * Plays one rich player through the menu's shops and into the arena. Play goes from buying a
 * fighter in Recruit, by way of the skills and the exchange, to the weapons in Arm, and then
 * fights in WinMission until the kill count moves. The steps lean on each other: a control that an
 * earlier step should have brought up but didn't makes the chapter fail with a timeout.
 */
using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Touring;

/// <summary>A rich player spends: on characters, a skill, weapons and the exchange, and wins a mission with it all.</summary>
public static class CollectorChapter
{
    public static void Play(Tour tour)
    {
        var you = tour.Start(Profiles.Rich, withFolder: true);
        Recruit(you);
        you.Press("Skills");
        you.Press("Raise 1");
        you.Picture("skill-raised", settle: 0.8f);
        you.Press("OK");
        you.Picture("skills");
        you.Press("Exchange");
        you.Press("Amount");
        you.Picture("exchange");
        you.Press("Trade");
        you.Press("Close");
        you.Press("Back");

        Arm(you);
        you.Picture("collector-menu");
        you.Press("Play");
        you.WaitForScene(SceneNames.Arena);
        you.Picture("collector-match");
        WinMission(you);
    }

    /// <summary>The profile is one kill short of a mission.</summary>
    private static void WinMission(Pilot you)
    {
        // Each turn brawls for up to one second of game time, so 180 turns are the three minutes
        // that the exception speaks of.
        var (patience, mission) = (180, ToolKit.totalKillsIndex);
        while (ToolKit.list[mission] == 0)
        {
            if (patience-- == 0)
                throw new TimeoutException("Three minutes of brawling brought no kill.");
            // The match can end before the kill comes. Then the next one is started from the end
            // screen and the brawl goes on.
            if (you.Find("End_Again") is { } again)
                you.Press(again);
            you.Brawl(1);
        }
        you.App.Scenes.FadeTo(SceneNames.Menu, SceneNames.MatchFade);
        you.WaitForScene(SceneNames.Menu);
        you.Picture("collector-mission-won");
    }

    private static void Recruit(Pilot you)
    {
        you.Press("Fighters");
        you.Press("Next");
        you.Tap(Key.Right);
        you.Picture("roster");
        var cards = MainMenu.Instance!.hudList;
        you.Press(cards[3].Entity.Find("Share"));
        you.Picture("roster-shared", settle: 1);
        // Asked for with Find because it need not be there: Press would wait 15 seconds for it and
        // throw.
        if (you.Find("Share_Done") is { } done)
            you.Press(done);
        you.Wait(0.3f);
        you.Press(cards[2].Entity.Find("Buy"));
        you.Picture("roster-bought", settle: 0.7f);
        for (var turn = 1; turn <= 3; turn++)
        {
            // Goes from 95% of the window's width to 5%, at 70% of its height: in a window 1000
            // wide the pointer moves from 950 to 50.
            you.Drag(new(0.95f, 0.7f), new(0.05f, 0.7f), seconds: 1);
            you.Picture($"roster-{turn}", settle: 0.8f);
        }
    }

    private static void Arm(Pilot you)
    {
        you.Press("Weapons");
        you.Press("Raider's Axe");
        you.Picture("weapon-locked");
        you.Press("Upgrade");
        you.Press("More fragments");
        you.Picture("weapon-fragments");
        you.Press("Buy fragments");
        // The same button again, now that the fragments are bought.
        you.Press("Upgrade");
        you.Press("Equip");
        you.Picture("weapon-equipped");
        you.Press("Evolution");
        you.Picture("weapon-evolve");
        you.Press("Evolve");
        you.Picture("weapon-evolved", settle: 1.4f);
        you.Press("Close");
        you.Press("Cinder Cleaver");
        you.Picture("weapon-highest");

        foreach (var (tab, weapon) in new[] { ("Swords", "Icicle"), ("Shields", "Moon Ward") })
        {
            you.Press(tab);
            you.Press(weapon);
            you.Press("Equip");
            you.Picture($"weapon-{tab.ToLowerInvariant()}");
            you.Press("Evolution");
            you.Picture($"weapon-{tab.ToLowerInvariant()}-evolve");
            you.Press("Close");
        }
        you.Press("Back");
    }
}
