namespace Hurlbat.Content.Characters;

/// <summary>Every playable character, in the order of the roster.</summary>
public static class Cast
{
    public static readonly IReadOnlyList<Character> Characters =
    [
        Viking.Character, ShieldMaiden.Character, Knight.Character, Ranger.Character, Barbarian.Character,
        PirateCaptain.Character, Witch.Character, Dwarf.Character, Ninja.Character, Gladiator.Character,
        Jester.Character, Valkyrie.Character, Orc.Character, Samurai.Character, BearShaman.Character,
        Monk.Character, Bones.Character, Pharaoh.Character, King.Character, IceQueen.Character, DarkLord.Character,
    ];

    /// <summary>The models that the game loads by number. Each comes with the fighters' graph.</summary>
    public static readonly IReadOnlyList<Template> Templates = [.. Characters.Select(Model)];

    private static Template Model(Character character, int number) =>
        new(ResourcePaths.Model(number), model => FighterModel.Build(model, character));
}
