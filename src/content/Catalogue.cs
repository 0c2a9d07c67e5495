/*
 * Gathers the translations, content sizes, fighters, pickups, cast, reel and scenes into one
 * Resources, made afresh on each call and returned to the caller.
 */
namespace Hurlbat.Content;

/// <summary>Everything that the game loads by name.</summary>
public static class Catalogue
{
    public static Resources Create()
    {
        var resources = new Resources { Translations = Translations.All };
        // Both figures are read from the content itself, so a character added to the cast changes
        // the count without an edit here.
        resources.Provide(new ContentSize(Cast.Characters.Count, Armoury.Designs));
        resources.Add(Armoury.Holders);
        resources.Add(FighterTemplates.OnlineHuman, FighterTemplates.OnlineBot, DragonTemplate.Dragon);
        resources.Add(PickupTemplates.Networked);
        resources.Add(Cast.Templates);
        resources.Add(ReelLayout.Template);
        resources.Add(MenuScene.Template);
        resources.Add(SoloScenes.Arena, SoloScenes.Battleground);
        resources.Add(LobbyScene.Lobby);
        resources.Add(OnlineScenes.Deathmatch, OnlineScenes.TeamDeathmatch, OnlineScenes.BossHunt, OnlineScenes.IslandSurvival);
        return resources;
    }
}
