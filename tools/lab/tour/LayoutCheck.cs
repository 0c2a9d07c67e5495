namespace Hurlbat.Lab.Touring;

/// <summary>Finds buttons that a player could not get at.</summary>
public static class LayoutCheck
{
    public static IEnumerable<string> Faults(App app)
    {
        var window = new Rect(0, 0, app.Device.ScreenWidth, app.Device.ScreenHeight);
        foreach (var button in app.Scenes.Root.GetAllInChildren<Button>(activeOnly: true))
        {
            if (button is not { IsRunning: true, Interactable: true } || IsInMovingList(button.Entity.Parent))
                continue;
            var box = app.Ui.PixelsOf(button.Entity);
            if (box.X < -1 || box.Y < -1 || box.Right > window.Right + 1 || box.Bottom > window.Bottom + 1)
                yield return $"\"{button.Entity.Name}\" is off the screen";
            else if (app.Ui.WidgetAt(box.Centre) is Button over && Hides(over, button))
                yield return $"\"{button.Entity.Name}\" lies under \"{over.Entity.Name}\"";
        }
    }

    /// <summary>What scrolls or turns is meant to pass out of sight.</summary>
    private static bool IsInMovingList(Entity? entity) =>
        entity is not null
        && (entity.Components.Any(part => part is Widget { TakesDrags: true }) || IsInMovingList(entity.Parent));

    /// <summary>A popup may cover what is behind it, and a card may carry buttons of its own.</summary>
    private static bool Hides(Button over, Button under) =>
        over != under
        && over.Entity.GetInParents<Popup>() == under.Entity.GetInParents<Popup>()
        && under.Entity.Find(entity => entity == over.Entity) is null;
}
