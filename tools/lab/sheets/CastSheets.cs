/*
 * Renders the whole cast into picture sheets. Each portrait gets an app of its own, where Stand
 * places the model and the menu graph poses it, while the match picture puts everyone into one app
 * on the lawn. Stand also serves ClipSheets, so a change to its weapons or placing shows in the
 * clip strips too.
 */
using SkiaSharp;

namespace Hurlbat.Lab.Sheets;

/// <summary>Every character from the front, from behind, in close-up and as the match camera sees them.</summary>
public static class CastSheets
{
    private const int Columns = 7;

    public static void Write(Studio studio)
    {
        studio.Sheet("cast-front", Columns, Each(studio, new Shot(new(1.6f, 2, 5.6f), new(0.1f, 1.2f, 0)), 280, 320));
        studio.Sheet("cast-back", Columns, Each(studio, new Shot(new(1.8f, 3.2f, -5.2f), new(0.1f, 1.15f, 0)), 280, 320));
        studio.Sheet("cast-faces", Columns, Each(studio, new Shot(new(-0.6f, 1.7f, 2.7f), new(0, 1.5f, 0)), 280, 280));
        studio.Save("cast-starter", Portrait(studio, 0, new Shot(new(-1.2f, 1.7f, 5), new(0.1f, 1.1f, 0)), 900, 900));

        var app = studio.Open(Lawn.AddLawn);
        foreach (var number in Enumerable.Range(0, Cast.Characters.Count))
        {
            // Rows hold seven, centred on x = 0, and integer division picks the row: number 9 is
            // column 2 of row 1, so it stands at x = -2.1 and z = 0.5.
            var model = Stand(
                app, number, new Vector3((number % Columns - 3) * 2.1f, 0, 3.4f - number / Columns * 2.9f), 180 + number * 67);
            (model.shieldRoot.Active, model.backShieldRoot.Active) = (number % 3 == 1, number % 4 == 2);
            (model.sheathRoot.Active, model.reloadRoot.Active) = (number % 5 == 3, number % 2 == 1);
            // The parameter is copied from the flag set above, so that the pose and the visible
            // shield agree.
            model.animator.SetBool("Shield", model.shieldRoot.Active);
            model.animator.SetFloat("Speed", number % 2);
        }
        studio.Run(app, 0.7f);
        studio.Save("cast-match", studio.View(app, new Shot(new(0, 9.4f, -7.1f), Vector3.UnitY, 50), 1280, 720));
    }

    internal static PlayerModel Stand(App app, int number, Vector3 position = default, float yaw = 0)
    {
        var model = app.Scenes.Root.AddChild(Cast.Templates[number], position, Rotations.FromYaw(yaw)).Require<PlayerModel>();
        // The remainder keeps the variant in range when there are more characters than variants;
        // later characters then reuse the earlier variants.
        var variant = number % Armoury.Variants;
        model.InitWeapons(variant, variant, variant);
        return model;
    }

    private static IEnumerable<(string, SKBitmap)> Each(Studio studio, Shot shot, int width, int height) =>
        Cast.Characters.Select(
        (character, number) =>
            ($"{number} {character.Name} ({character.Mesh.TriangleCount})", Portrait(studio, number, shot, width, height)));

    private static SKBitmap Portrait(Studio studio, int number, Shot shot, int width, int height)
    {
        var app = studio.Open(_ => { });
        var model = Stand(app, number);
        // The graph is swapped before Menu and before the run, so that the 0.1 seconds play the
        // menu's pose.
        model.animator.Graph = MenuGraphs.For(model);
        model.Menu();
        studio.Run(app, 0.1f);
        return studio.View(model.Entity, shot, width, height);
    }
}
