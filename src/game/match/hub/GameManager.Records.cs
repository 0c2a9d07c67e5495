namespace Hurlbat.Game.Match;

// The single-player arena's clock, the lifetime kills, and the missions that unlock characters.
public sealed partial class GameManager
{
    /// <summary>Called when the human has scored a kill in a single-player match.</summary>
    public void UpdateKillRecord()
    {
        if (isSurvival)
        {
            Screen.UpdateOwnFigures(Human);
            return;
        }
        var total = App.Progress.AddInt(StoredKeys.Kills, 1);
        CheckMission(total, ref ToolKit.requiredTotalKills, ToolKit.totalKillsIndex, "Total Kills complete");
        CheckMission(Human.kills, ref ToolKit.requiredKills, ToolKit.killsIndex, "Kills complete");
        CheckMission(Human.score, ref ToolKit.requiredScore, ToolKit.scoreIndex, "Score complete");
    }

    private void UpdateTimeRecord()
    {
        Screen.time.Text = ToolKit.GetTime(Human.startTime);
        foreach (var record in playerList)
        {
            if (record.character!.Enabled)
                record.startTime++;
        }
        CheckMission(Human.startTime, ref ToolKit.requiredTime, ToolKit.timeIndex, "Time complete");
    }

    /// <summary>A mission that is met unlocks its character, selects it, and earns a skill point. It is met only once.</summary>
    private void CheckMission(int reached, ref int required, int character, string logLine)
    {
        if (required == 0 || reached < required)
            return;
        ToolKit.list[character] = 1;
        required = 0;
        App.Progress.SetInts(StoredKeys.List, ToolKit.list);
        App.Progress.SetInt(StoredKeys.Selected, character);
        App.Progress.AddInt(StoredKeys.SkillPoints, 1);
        App.Log.Info(logLine);
    }
}
