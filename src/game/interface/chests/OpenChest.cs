using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

/// <summary>The popup of an opened chest. It draws and grants the fragments, and shows the weapon that they belong to.</summary>
public sealed class OpenChest : Component
{
    public Entity axeRoot = null!, swordRoot = null!, shieldRoot = null!;

    /// <summary>Fragments held out of those needed, and fragments won.</summary>
    public Label valueLabel = null!, addLabel = null!;

    public Image fill = null!;

    /// <summary>The model on show.</summary>
    public Entity? weapon;

    /// <summary>The kind and the model index of the weapon whose fragments were given last.</summary>
    public (int Kind, int Model) Shown { get; private set; }

    public static OpenChest? Instance => App.Current.Hub<OpenChest>();

    public void ShowWeapon(int chest)
    {
        var (random, progress) = (App.Random, App.Progress);
        var track = ChestTrack.Of(App.RequireHub<GameManager>());
        var fragments = chest switch { 3 => random.Int(15, 24), 2 => random.Int(5, 11), 1 => random.Int(3, 4), _ => 1 };
        var kind = track.Kind ?? random.Int(0, WeaponKind.Count - 1);
        var index = track.Index ?? random.Int(1, WeaponKind.Designs);

        var evolved = progress.GetInts(StoredKeys.WeaponEvolved(kind)).ElementAtOrDefault(index) >= 1;
        Shown = (kind, ToolKit.ModelIndex(index, evolved));
        weapon?.Destroy();
        weapon = Showcase.AddWeapon(Showcase.StandFor(kind, axeRoot, swordRoot, shieldRoot), kind, Shown.Model);

        var held = progress.AddToEntry(StoredKeys.WeaponPieces(kind), index, fragments);
        var needed = WeaponData.PiecesNeededAt(progress.GetInts(StoredKeys.WeaponLevels(kind)).ElementAtOrDefault(index));
        addLabel.Text = $"X{fragments}";
        valueLabel.Text = $"{held}/{needed}";
        fill.Fill = (float)held / needed;
    }

    public void Click_Close()
    {
        var hub = App.RequireHub<CommonInterface>();
        if (!hub.chestRoot.IsOpen)
            return;
        hub.ShowInterstitial();
        hub.chestRoot.Close();
        weapon?.Destroy();
    }

    protected override void OnCreate() => App.Publish(this);
}
