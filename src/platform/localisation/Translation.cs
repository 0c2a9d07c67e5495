namespace Hurlbat.Platform.Localisation;

/// <summary>One term in every language.</summary>
public sealed record Translation(string Key, string English, string Chinese);
