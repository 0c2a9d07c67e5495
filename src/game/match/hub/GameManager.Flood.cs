namespace Hurlbat.Game.Match;

// The rising water of online survival. Each client runs its own, counted from its own start.
public sealed partial class GameManager
{
    /// <summary>The seconds before each stage, and the height that the water then climbs to.</summary>
    private static readonly (float Wait, float Height)[] FloodStages = [(30, -4.5f), (60, -1.5f), (90, 1.5f)];

    // Metres a second.
    private const float FirstFloodSpeed = 0.5f;
    private const float LaterFloodSpeed = 0.2f;

    private bool floodStarted;
    private int floodStage;
    private float targetFloodHeight = -10000;

    /// <summary>Seconds to the next stage; below 0 after the last.</summary>
    private float nextFloodTime = 30;

    public bool IsFloodRising => online && isSurvival && Control.waterT is { } water && water.Position.Y < targetFloodHeight;

    protected override void OnFrame()
    {
        if (!IsFloodRising)
            return;
        var speed = floodStage <= 1 ? FirstFloodSpeed : LaterFloodSpeed;
        Control.waterT!.Position = new Vector3(0, Control.waterT.Position.Y + speed * FrameTime, 0);
    }

    private void StartFlood()
    {
        if (!floodStarted)
            StartRoutine(nameof(FloodRoutine), FloodRoutine());
    }

    private IEnumerable<Wait> FloodRoutine()
    {
        floodStarted = true;
        floodStage = 0;
        targetFloodHeight = Control.waterT!.Position.Y;
        foreach (var (wait, height) in FloodStages)
        {
            nextFloodTime = wait;
            yield return Wait.Seconds(wait);
            floodStage++;
            targetFloodHeight = height;
        }
        nextFloodTime = -1;
    }

    private void ShowFloodWarning() => Control.floodLabel!.Text =
        IsFloodRising ? App.Terms[Term.FloodComing] : nextFloodTime > 0 ? App.Terms.Format(Term.Flood, nextFloodTime) : "";
}
