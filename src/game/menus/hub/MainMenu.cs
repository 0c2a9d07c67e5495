/*
 * Runs the main view of the menu. Menu rebuilds the avatar from the stored selection, returns the
 * camera to its anchor and shuts the shop, status and selector views, while OnFrame polls the back
 * key and hands each press to GoBack. The avatar entity is shared state: InitCharacter destroys
 * and replaces it, and AvatarModel reads it, so it has to be set before anything dresses the
 * character.
 */
using Hurlbat.Game.Match;
using Hurlbat.Platform.Storage;
using Hurlbat.Protocol;

namespace Hurlbat.Game.Menus;

/// <summary>
/// The hub of the menu scene: it loads the player's progress, shows the chosen character and leads to every screen.
/// </summary>
public sealed partial class MainMenu : Component
{
    private const float AvatarScale = 1.15f;

    // In the units of ToolKit.GetStringLength.
    private const int ShortestNickname = 6;
    private const int LongestNickname = 14;

    public Canvas cs = null!;

    /// <summary>Where the camera stands for the main view, the carousel and the weapons.</summary>
    public Entity t1 = null!, t2 = null!, t3 = null!;

    public Entity characterRoot = null!;
    public AnimationGraph anim = null!, animFemale = null!;

    public Popup menuPopup = null!, statusPopup = null!, settingPopup = null!, leavePopup = null!, loadingPopup = null!;
    public Popup singlePlayerPopup = null!, multiplayerPopup = null!, guidePopup = null!, advancedGuidePopup = null!;
    public TutorialManager tutorial = null!;
    public Entity leaderboardButton = null!;
    public Entity guideButtonActive = null!, guideButtonNormal = null!;

    public Label scoreLabel = null!, surviverLabel = null!, onlineSurviverLabel = null!;
    public Label dmLabel = null!, tdmLabel = null!, bossLabel = null!;
    public Label versionLabel = null!;

    public TextField nicknameInput = null!;
    public Label? nicknamePlaceholder;
    public Popup inputError = null!;

    public static MainMenu? Instance => App.Current.Hub<MainMenu>();

    /// <summary>The character of the main view.</summary>
    public Entity? avatar { get; set; }

    public Camera cam { get; set; } = null!;

    /// <summary>
    /// Assumes that avatar is set. InitCharacter replaces the entity, so fetch the model anew after
    /// it instead of keeping a reference.
    /// </summary>
    public PlayerModel AvatarModel => avatar!.Require<PlayerModel>();

    /// <summary>Empty while the player has chosen none.</summary>
    public string StoredNickname => Progress.Verify(StoredKeys.Nickname) ? Progress.GetString(StoredKeys.Nickname) : "";

    private ProgressStore Progress => App.Progress;

    /// <summary>Shows the main view.</summary>
    public void Menu()
    {
        // Rebuilt on each return, so that a character or weapon chosen on another screen shows
        // here.
        InitCharacter();
        MoveCamera(t1);
        selector.Entity.Active = selectorRoot.Active = hudRoot.Active = false;
        shopPopup.Close();
        statusPopup.Close();
        menuPopup.Open();
    }

    /// <summary>
    /// Reads the stored roster index, which ModelHud.Select writes without touching the main view's
    /// model; the choice reaches that view through this call.
    /// </summary>
    public void InitCharacter()
    {
        // Without this the previous character would stay under characterRoot beside the new one.
        avatar?.Destroy();
        avatar = CreateModel(data[Progress.GetInt(StoredKeys.Selected)], characterRoot);
        avatar.LocalScale = new Vector3(AvatarScale);
    }

    /// <summary>
    /// Does nothing while there is no avatar.
    /// </summary>
    public void AvatarOn(bool on) => avatar?.Active = on;

    /// <summary>Counts a visit to a screen, and shows an interstitial on every fifth.</summary>
    public void ShowAds() => AdPacing.Visit(App);

    public void ValidateText()
    {
        // Normalised before it is measured, so the length checked is that of the text stored. Both
        // limits are inclusive: lengths 6 and 14 pass, 5 and 15 are refused.
        var typed = TypedName.Normalise(nicknameInput.Text);
        if (ToolKit.GetStringLength(typed) is >= ShortestNickname and <= LongestNickname)
        {
            Progress.SetString(StoredKeys.Nickname, typed);
            nicknameInput.Text = typed;
            return;
        }
        // A refused name isn't stored, and the field returns to the last stored one, or to empty
        // if there is none.
        inputError.Open();
        nicknameInput.Text = StoredNickname;
    }

    public void SetGray(Entity t, bool on) => t.SetGray(on);

    public void Quit() => App.Quit();

    protected override void OnFrame()
    {
        WaitForNotice();
        // While a video plays, the key is the video's.
        if (App.Input.BackDown && !App.Advertising.IsShowing)
            GoBack();
    }

    /// <summary>
    /// Handles one popup for each press, the first open one in this order, so a popup that opens
    /// over another must be tested before it. With newSkillPopup over skillPopup, the first press
    /// closes the former and the second calls Close_Skill. Screens with more to undo go through
    /// their own method: WeaponEvolve.Click_Close also destroys its two models, and leaving the
    /// shop runs Menu.
    /// </summary>
    private void GoBack()
    {
        if (rewardPopup.IsOpen)
            rewardPopup.Close();
        else if (singlePlayerPopup.IsOpen)
            singlePlayerPopup.Close();
        else if (multiplayerPopup.IsOpen)
            multiplayerPopup.Close();
        else if (guidePopup.IsOpen)
            CloseTutorial();
        else if (buyCreditPopup.IsOpen)
            buyCreditPopup.Close();
        else if (newSkillPopup.IsOpen)
            newSkillPopup.Close();
        else if (skillPopup.IsOpen)
            Close_Skill();
        else if (buyPiecePopup.IsOpen)
            buyPiecePopup.Close();
        else if (weaponEvolvePopup.IsOpen)
            App.RequireHub<WeaponEvolve>().Click_Close();
        else if (weaponPopup.IsOpen)
            Close_Weapon();
        else if (shopPopup.IsOpen)
            Menu();
        else if (settingPopup.IsOpen)
            settingPopup.Close();
        else
            leavePopup.Open();
    }

    private void MoveCamera(Entity anchor) => cam.Entity.SetPose(anchor.Position, anchor.Rotation);

    /// <summary>Stands a character up with the equipped weapons.</summary>
    private Entity CreateModel(ModelData character, Entity parent)
    {
        // The loaded resource must carry a PlayerModel, whose female flag picks the animation
        // graph. The caller owns the returned entity and has to destroy it.
        var model = parent.AddChild(App.Resources.Load(character.modelName)).Require<PlayerModel>();
        model.animator.Graph = model.female ? animFemale : anim;
        model.Menu();
        model.InitWeapons(GetAxeModelIndex(), GetSwordModelIndex(), GetShieldModelIndex());
        return model.Entity;
    }
}
