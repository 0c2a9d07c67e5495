/*
 * Makes the size, language and quality options, each with its own parser. A parser takes its text
 * from Text and either converts it or calls Refuse, which records an error on the result. Each
 * call returns a new option, so a command must read values through the instance it added.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Hurlbat.Platform.Localisation;

namespace Hurlbat.Desktop;

/// <summary>The command-line options that the game and the developers' program have in common.</summary>
public static class SharedOptions
{
    public static Option<WindowSize> Size() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = result => WindowSize.Parse(Text(result)) ?? Refuse<WindowSize>(
            result,
            $"--size takes a size from {GameWindow.LeastWidth}x{GameWindow.LeastHeight} up, such as {WindowSize.Default}."),
    };

    public static Option<string?> Language() => new("--language")
    {
        Description = "The language of the texts. Without it, the system's.",
        HelpName = "en|zh",
        CustomParser = result => Text(result).ToLowerInvariant() switch
        {
            "en" or "english" => Terms.English,
            "zh" or "chinese" or "chinese (simplified)" => Terms.Chinese,
            _ => Refuse<string?>(result, "--language takes en (English) or zh (Chinese)."),
        },
    };

    /// <summary>
    /// The pattern wants exactly one character: "2" gives '2' - '0' = 2, while "12", "0" and an
    /// empty text are refused.
    /// </summary>
    public static Option<int?> Quality() => new("--quality")
    {
        Description = "How much the picture may cost. Without it, the hardware decides.",
        HelpName = "1..3",
        CustomParser = result => Text(result) is ['1' or '2' or '3'] level
            ? level[0] - '0'
            : Refuse<int?>(result, "--quality takes 1, 2 or 3."),
    };

    private static string Text(ArgumentResult result) => result.Tokens[0].Value;

    /// <summary>
    /// Returns a value only so that it can end an expression; the error added here is what stops
    /// the command.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult result, string why)
    {
        result.AddError(why);
        return default;
    }
}
