using System.Globalization;

namespace Hurlbat.Game.Menus;

/// <summary>The calendar of daily rewards: one cell a day, in order, once through.</summary>
public sealed class LoginReward : MenuComponent
{
    /// <summary>The roster index that a character cell grants, and the sword row that a fragment cell is for.</summary>
    public int characterId = 1, weaponId = 5;

    public LoginRewardItem[] items = [];

    /// <summary>The menu's way to the calendar, hidden once all is claimed.</summary>
    public Entity button = null!;

    public static LoginReward? Instance => App.Current.Hub<LoginReward>();

    public DateTime Today => App.Device.LocalTime().Date;

    public int NextIndex => Math.Max(0, Progress.GetInt(StoredKeys.NextRewardIndex));

    /// <summary>Whether nothing has been claimed today. A date that can't be read counts as yesterday.</summary>
    public bool IsNewDay =>
        !Progress.Verify(StoredKeys.LastRewardDate)
        || !DateTime.TryParseExact(
            Progress.GetString(StoredKeys.LastRewardDate), "G", CultureInfo.InvariantCulture, default, out var last)
        || Today > last;

    /// <summary>A date in the form that is stored, which no change of the machine's culture affects.</summary>
    public static string Write(DateTime date) => date.ToString("G", CultureInfo.InvariantCulture);

    public void Init()
    {
        if (!Progress.Verify(StoredKeys.LastRewardDate))
            Store(0, Today.AddDays(-1));
        SetRewardIndex(NextIndex, IsNewDay);
    }

    public void SetRewardIndex(int index, bool canClick)
    {
        foreach (var (i, cell) in items.Index())
        {
            var claimable = i == index && canClick;
            cell.index = i;
            cell.check.Active = i < index;
            cell.dark.Active = i >= index && !claimable;
            cell.button.Interactable = claimable;
            cell.button.Play(claimable ? Button.Idle : Button.Enter);
        }
    }

    public void Click_Collect(int index)
    {
        if (index != NextIndex || !IsNewDay)
            return;
        Grant(items[index]);
        Store(index + 1, Today);
        Init();
        if (index >= items.Length - 1)
            button.Active = false;
    }

    protected override void OnCreate() => App.Publish(this);

    private void Store(int nextIndex, DateTime lastClaim)
    {
        Progress.SetInt(StoredKeys.NextRewardIndex, nextIndex);
        Progress.SetString(StoredKeys.LastRewardDate, Write(lastClaim));
    }

    /// <summary>A character that is owned already still brings its skill point.</summary>
    private void Grant(LoginRewardItem cell)
    {
        if (cell.character)
        {
            Hub.Unlock(characterId);
        }
        else if (cell.diamond > 0)
        {
            Hub.PayComplete(cell.diamond);
        }
        else if (cell.piece > 0)
        {
            Hub.swordData[weaponId].piece += cell.piece;
            Progress.SetInts(StoredKeys.WeaponPieces(WeaponKind.Sword), Hub.swordData.Select(sword => sword.piece));
            Hub.Weapons.UpdateSwordSlot(Hub.swordData[weaponId], weaponId);
            Hub.UpdateWeaponMessage();
        }
    }
}
