/*
 * Builds the root command, which starts the game itself when no subcommand is named. Create
 * gathers the options, hangs the serve command beside them and sets an action that packs the
 * parsed values into a LaunchOptions for the play delegate. Since play is passed in, parsing knows
 * nothing of how a game is run.
 */
using System.CommandLine;
using Hurlbat.Desktop.Serve;
using Hurlbat.Platform.Storage;

namespace Hurlbat.Desktop;

/// <summary>The game's command line.</summary>
public static class PlayCommand
{
    /// <param name="play">Runs the game, and gives the exit code.</param>
    public static RootCommand Create(Func<LaunchOptions, int> play)
    {
        var profile = new Option<string>("--profile")
        {
            Description = "The folder that progress is kept in. Each running game needs its own.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Profile.DefaultFolder,
        };
        profile.Validators.Add(given =>
        {
            // Matches just one empty token, as from --profile "". Leaving the option out gives no
            // token, so the default folder passes.
            if (given.Tokens is [{ Value: "" }])
                given.AddError("--profile takes the name of a folder.");
        });
        var (size, language, quality) = (SharedOptions.Size(), SharedOptions.Language(), SharedOptions.Quality());
        var showFps = new Option<bool>("--show-fps") { Description = "Show the frame time and the quality level." };
        var server = ServerChoice.CreateOption();
        var command = new RootCommand("Hurlbat: throw axes, swing swords, roll, and be the last one standing.")
        {
            profile, size, language, quality, showFps, server, ServeCommand.Create(),
        };
        // Runs only if parsing found no errors, so play never sees the placeholder value of a
        // refused option.
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(profile),
            given.GetValue(size),
            given.GetValue(language),
            given.GetValue(quality),
            given.GetValue(showFps),
            given.GetValue(server))));
        VersionLine.Answer(command);
        return command;
    }
}
