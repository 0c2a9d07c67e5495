/*
 * Builds the popup that ends a match and fills Hub's end fields with its stars, labels and
 * buttons. Whether the match is online, for teams or survival picks the captions, figures and
 * buttons while the layout is built, not when the popup opens. The stars, the badge and the
 * verdict's sound then start by themselves once their entities become active.
 */
namespace Hurlbat.Content.Layouts;

// The end screen: stars, figures, the chest track and the ways on.
public sealed partial class MatchLayout
{
    private void AddEndScreen()
    {
        Hub.endRoot = canvas.AddPopup("End screen", At.Centre(0, -34, 1060, 790));
        Hub.endRoot.Sound = null;
        var panel = Hub.endRoot.Panel!.Entity;
        panel.AddSunburst(At.Top(0, 380, 760, 760), Palette.Gold.WithAlpha(0.6f));
        panel.AddImage(Skins.Panel, At.Fill());
        Hub.star1 = AddStar(panel, 0, At.Top(-178, 80, 160, 160), 14);
        Hub.star3 = AddStar(panel, 2, At.Top(178, 80, 160, 160), -14);
        Hub.star2 = AddStar(panel, 1, At.Top(0, 146, 210, 210), 0);
        // An active star2 counts as a win. The watcher first reads at the end of a frame in which
        // the panel is active, so the stars must be set by then; a later change of star2 would
        // play a second sound.
        panel.Add(new Watcher<bool>(() => Hub.star2.Active, good => panel.App.Audio.Play(good ? Sounds.Victory : Sounds.Defeat)));

        AddEndFigures(panel);
        AddChestTrack(panel.AddPanel("Chest track", Skins.Well, At.Bottom(0, 96, 960, 286)));
        AddEndButtons(panel);
    }

    private static Entity AddStar(Entity panel, int index, At at, float tilt)
    {
        var socket = panel.AddImage(Icons.StarEmpty, at).Entity;
        socket.LocalRotation = Rotations.Euler(0, 0, tilt);
        var star = socket.AddBox($"Star {index + 1}", At.Fill());
        star.AddImage(Icons.Glow, At.Fill(-50, -50), Palette.Gold.WithAlpha(0.7f)).Entity.Add(new Throb(0.08f, 0.7f));
        star.AddImage(Icons.Star, At.Fill());
        // The stars start to land 0.45, 0.85 and 1.25 seconds after they appear, from left to
        // right. The last is done at 1.55, before the badge for a new best arrives at 1.7.
        star.Add(new PopIn { Delay = 0.45f + 0.4f * index, From = 2.6f, Sound = Sounds.Stars[index] });
        return star;
    }

    private void AddEndFigures(Entity panel)
    {
        var isArena = match is { online: false, isSurvival: false };
        var caption = isArena ? "End_Score" : match.isTeam ? "End_Result" : "End_Rank";
        panel.AddText(caption, TextStyles.Small, At.Top(0, -86, 400, 38), Palette.Mist);
        var headline = panel.AddLabel(TextStyles.Hero, At.Top(0, -114, 560, 130), Palette.Gold);

        var showsTime = !match.online || match.isSurvival;
        var first = showsTime
            ? AddFigure(panel, -1, "End_Time", Icons.Clock)
            : AddFigure(panel, -1, match.isTeam ? "End_TeamScore" : "End_Score", Icons.Trophy);
        // The headline is the score in an arena and the rank elsewhere. The first well is the
        // time, except online outside survival, where it is the score. The field left without a
        // place gets UnusedLabel(), so all three are assigned in every kind of match.
        Hub.endRank = isArena ? UnusedLabel() : headline;
        Hub.endScore = isArena ? headline : showsTime ? UnusedLabel() : first;
        Hub.endTime = showsTime ? first : UnusedLabel();
        Hub.endKills = AddFigure(panel, 0, "End_Kills", Icons.Skull);
        Hub.endReward = Counting(AddFigure(panel, 1, "End_Reward", Icons.Coin), 2);
        Hub.endReward.value.Color = Palette.Gold;
        Hub.endReward.audio = panel.Add(new SoundSource { Clip = Sounds.CounterTick, Volume = 0.5f });

        Hub.best = panel.AddPanel("New best", Skins.Badge[Tone.Red], At.TopRight(-34, -140, 216, 70));
        Hub.best.LocalRotation = Rotations.Euler(0, 0, 9);
        Hub.best.AddText("End_Best", TextStyles.Small, At.Fill(18, 8));
        Hub.best.AddImage(Icons.Crown, At.Top(0, 52, 68, 68));
        Hub.best.Add(new PopIn { Delay = 1.7f, From = 2.2f, Sound = Sounds.Level });
    }

    private static Label AddFigure(Entity panel, int column, string term, Picture icon)
    {
        // Wells 308 wide at a pitch of 326 leave gaps of 18, and columns -1 to 1 span 960, as wide
        // as the chest track's well.
        var well = panel.AddPanel(term, Skins.Well, At.Top(column * 326, -256, 308, 134));
        well.AddText(term, TextStyles.Tiny, At.Top(0, -14, 280, 32), Palette.Mist);
        return well.AddIconLabel(icon, TextStyles.Heading, At.Bottom(0, 16, 276, 66));
    }

    private void AddEndButtons(Entity panel)
    {
        // Online there is no Again button, so the outer two move in to 190. Offline its half width
        // of 180 and theirs of 145 need 325, and 344 leaves a gap of 19.
        var side = match.online ? 190 : 344;
        panel.AddButton("Menu", Tone.Blue, At.Bottom(-side, -36, 290, 110), "End_Menu", Icons.Home).OnClick(() =>
        {
            Hub.Quit();
            panel.App.Scenes.FadeTo(SceneNames.Menu, SceneNames.MatchFade);
        });
        if (!match.online)
            panel.AddButton("Again", Tone.Green, At.Bottom(0, -46, 360, 130), "End_Again", Icons.Refresh).OnClick(match.Restart);

        Hub.rewardButton = panel.AddButton("Triple reward", Tone.Gold, At.Bottom(side, -36, 290, 110), "End_Triple", Icons.Video)
            .OnClick(Hub.ShowRewardedVideo2);
        Hub.rewardButton.Pulsing = true;

        var at = At.TopLeft(44, -120, 100, 100);
        Hub.leaderboardButton = panel.AddRoundButton("Leaderboard", Tone.Purple, at, Icons.Trophy)
            .OnClick(Hub.OpenLeaderboard).Entity;
    }
}
