/*
 * Shows how far a mode's stars have come and lets the player open the chests they have reached.
 * Init picks the track, adds the stars and sets up each chest; it has to run before a chest is
 * opened, since Open relies on the key and the button states that it leaves. Stars and opened
 * flags live in App.Progress under that key.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

/// <summary>The end screen's track of stars, with its three chests.</summary>
public sealed class ChestMenu : Component
{
    public Button chestButton1 = null!, chestButton2 = null!, chestButton3 = null!;
    public Label chestLabel1 = null!, chestLabel2 = null!, chestLabel3 = null!;
    public ChestEffect chest1 = null!, chest2 = null!, chest3 = null!;
    public Image starFill = null!;

    /// <summary>The stored name of this mode's track.</summary>
    public string key = "";

    public static ChestMenu? Instance => App.Current.Hub<ChestMenu>();

    /// <summary>Adds a match's stars to the track, which first starts over if its last chest has been opened.</summary>
    public void Init(int starCount)
    {
        var track = ChestTrack.Of(App.RequireHub<GameManager>());
        key = track.Key;
        // IsOpened and StartOver both build their stored names from key, so it is set first.
        if (IsOpened(ChestTrack.Chests))
            StartOver();
        var stars = App.Progress.AddInt(StoredKeys.Stars(key), starCount);
        // With a first threshold of 4 the chests take 4, 12 and 20 stars, so 13 stars fill 0.65 of
        // the bar.
        starFill.Fill = (float)stars / track.Threshold(ChestTrack.Chests);

        for (var number = 1; number <= ChestTrack.Chests; number++)
        {
            var (button, label, chest) = Parts(number);
            var needed = track.Threshold(number);
            // True for the lowest chest still out of reach. At 13 stars of 4, 12 and 20 that is
            // the third, labelled "13/20"; the others show only their threshold.
            var isNext = stars < needed && (number == 1 || stars >= track.Threshold(number - 1));
            label.Text = isNext ? $"{stars}/{needed}" : $"{needed}";
            button.Interactable = stars >= needed && !IsOpened(number);
            if (button.Interactable)
                chest.IsReady();
            else if (stars >= needed)
                chest.IsOpened();
            else
                chest.IsClosed();
        }
    }

    public void Open_Chest1() => Open(1);

    public void Open_Chest2() => Open(2);

    public void Open_Chest3() => Open(3);

    protected override void OnCreate() => App.Publish(this);

    private void Open(int number)
    {
        var (button, _, chest) = Parts(number);
        if (!button.Interactable)
            return;
        // Together with the check above, this keeps a second click from granting the fragments
        // twice.
        button.Interactable = false;
        chest.IsOpened();
        App.Progress.SetBool(StoredKeys.ChestOpened(key, number), true);
        App.RequireHub<CommonInterface>().chestRoot.Open();
        var popup = App.RequireHub<OpenChest>();
        popup.ShowWeapon(number);
        // ShowWeapon draws the weapon and sets Shown, so the chest can take its copy only
        // afterwards.
        chest.Hold(popup.Shown.Kind, popup.Shown.Model);
    }

    private bool IsOpened(int number) => App.Progress.GetBool(StoredKeys.ChestOpened(key, number));

    private void StartOver()
    {
        for (var number = 1; number <= ChestTrack.Chests; number++)
            App.Progress.SetBool(StoredKeys.ChestOpened(key, number), false);
        App.Progress.SetInt(StoredKeys.Stars(key), 0);
    }

    private (Button Button, Label Label, ChestEffect Chest) Parts(int number) => number switch
    {
        1 => (chestButton1, chestLabel1, chest1),
        2 => (chestButton2, chestLabel2, chest2),
        _ => (chestButton3, chestLabel3, chest3),
    };
}
