using System.CommandLine;
using Hurlbat.Desktop;

namespace Hurlbat.Lab;

/// <summary>The options of every verb that takes pictures: the game's own --size, --language and --quality.</summary>
public sealed class LookOptions
{
    private readonly Option<WindowSize> size = SharedOptions.Size();
    private readonly Option<string?> language = SharedOptions.Language();
    private readonly Option<int?> quality = SharedOptions.Quality();

    public LookOptions(Command verb)
    {
        verb.Add(size);
        verb.Add(language);
        verb.Add(quality);
    }

    public Chosen Read(ParseResult parsed) =>
        new(parsed.GetValue(size), parsed.GetValue(language), parsed.GetValue(quality) ?? 1);

    public sealed record Chosen(WindowSize Size, string? Language, int Quality);
}
