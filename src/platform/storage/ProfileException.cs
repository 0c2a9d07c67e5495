namespace Hurlbat.Platform.Storage;

/// <summary>A profile can't be used. The message is written for the player.</summary>
public sealed class ProfileException(string message) : Exception(message)
{
    private const string Alternative = "choose another folder with --profile";

    internal static ProfileException InUse(string folder) =>
        new($"The profile in {folder} is in use by another running game. Close that one, or {Alternative}.");

    internal static ProfileException CannotWrite(string folder, string reason) =>
        new($"The profile in {folder} can't be written ({reason.TrimEnd('.')}). Mend that, or {Alternative}.");
}
