namespace Hurlbat.Lab.Bench;

/// <summary>
/// The most memory that the game holds on its way from the menu to the arena, the battleground and back, in a large window.
/// It is played in a process of its own, which no other bench has swollen.
/// </summary>
public static class MemoryBench
{
    public static void Measure(Report report) => LabProcess.PassOn(report, "visit", "--size", "2560x1440");
}
