using System.Diagnostics.CodeAnalysis;
using Hurlbat.Platform.Localisation;

namespace Hurlbat.Platform;

/// <summary>The scenes and templates that the game asks for by name. A name is a key here, never a file's path.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<Type, object> facts = [];

    public IEnumerable<string> Names => templates.Keys;

    public IReadOnlyList<Translation> Translations { get; init; } = [];

    public Resources Add(params IEnumerable<Template> added)
    {
        foreach (var template in added)
            templates.Add(template.Name, template);
        return this;
    }

    /// <summary>Hands the game something that the content knows of itself, such as how many of a thing it has.</summary>
    public Resources Provide<T>(T fact) where T : class
    {
        facts[typeof(T)] = fact;
        return this;
    }

    /// <summary>What the content provided of this kind.</summary>
    public T Get<T>() where T : class =>
        facts.TryGetValue(typeof(T), out var fact)
            ? (T)fact
            : throw new KeyNotFoundException($"The content has provided no {typeof(T).Name}.");

    public bool TryLoad(string name, [NotNullWhen(true)] out Template? template) => templates.TryGetValue(name, out template);

    public Template Load(string name) =>
        TryLoad(name, out var template) ? template : throw new KeyNotFoundException($"There is no resource \"{name}\".");
}
