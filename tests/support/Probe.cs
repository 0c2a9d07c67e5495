namespace Hurlbat.Tests;

/// <summary>Writes down every callback it gets, and can be told to do something in one of them.</summary>
public sealed class Probe(string name, List<string> heard) : Component, IPooled
{
    public Dictionary<string, Action> Reactions { get; } = [];

    public void OnSpawned() => Hear("spawned");

    public void OnDespawned() => Hear("despawned");

    protected override void OnCreate() => Hear("create");

    protected override void OnEnable() => Hear("enable");

    protected override void OnStart() => Hear("start");

    protected override void OnFrame() => Hear("frame");

    protected override void OnDisable() => Hear("disable");

    private void Hear(string callback)
    {
        heard.Add($"{name} {callback}");
        Reactions.GetValueOrDefault(callback)?.Invoke();
    }
}
