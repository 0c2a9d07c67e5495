namespace Hurlbat.Platform.Storage;

/// <summary>The part of a profile that a value belongs to. The numbers are written to the file.</summary>
internal enum Shelf
{
    Secrets = 0,
    Progress = 1,
    Settings = 2,
    Servers = 3,
}

/// <summary>A stored value as text, with the seal that vouches for it if it has one.</summary>
internal sealed record Entry(string Value, string Seal);
