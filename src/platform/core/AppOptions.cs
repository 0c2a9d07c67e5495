using Hurlbat.Platform.Services;
using Hurlbat.Platform.Storage;
using Hurlbat.Protocol;

namespace Hurlbat.Platform;

/// <summary>
/// What an <see cref="App"/> is given by its host. The defaults make a headless app that touches nothing outside.
/// </summary>
public sealed record AppOptions
{
    public Resources Resources { get; init; } = new();
    public Device Device { get; init; } = new();
    public AdSettings Advertising { get; init; } = new();
    public Log Log { get; init; } = new();

    /// <summary>The way to the room server and the game services. By default a network is up but nobody answers.</summary>
    public IDialer Server { get; init; } = new MemoryNetwork(seed: 0).AddLine();

    public ulong Seed { get; init; } = 1;

    /// <summary>Stays the host's to dispose. Without one the app gets an empty profile in memory.</summary>
    public Profile? Profile { get; init; }
}
