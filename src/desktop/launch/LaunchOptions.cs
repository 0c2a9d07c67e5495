using Hurlbat.Protocol;

namespace Hurlbat.Desktop;

/// <summary>What the command line asks of a game. Null leaves a choice to the machine.</summary>
public sealed record LaunchOptions(
    string ProfileFolder, WindowSize Size, string? Language, int? Quality, bool ShowFps, ServerAddress? Server);
