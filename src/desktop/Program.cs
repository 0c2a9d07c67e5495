/*
 * Parses the arguments, runs the command they choose and returns its exit code.
 */
using Hurlbat.Desktop;

return PlayCommand.Create(Launcher.Play).Parse(args).Invoke();
