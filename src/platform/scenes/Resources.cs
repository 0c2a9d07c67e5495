using System.Diagnostics.CodeAnalysis;
using Hurlbat.Platform.Localisation;

namespace Hurlbat.Platform;

/// <summary>The scenes and templates that the game asks for by name. A name is a key here, never a file's path.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Template> templates = [];

    public IEnumerable<string> Names => templates.Keys;

    public IReadOnlyList<Translation> Translations { get; init; } = [];

    public Resources Add(params IEnumerable<Template> added)
    {
        foreach (var template in added)
            templates.Add(template.Name, template);
        return this;
    }

    public bool TryLoad(string name, [NotNullWhen(true)] out Template? template) => templates.TryGetValue(name, out template);

    public Template Load(string name) =>
        TryLoad(name, out var template) ? template : throw new KeyNotFoundException($"There is no resource \"{name}\".");
}
