/*
 * Keeps one of the main camera's two controllers enabled, with the caption and picture to match.
 * OnStart fetches both controllers, which Show depends on, and applies the stored view. SwapCamera
 * stores the new choice, while Top and Follow change the view without storing it.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

/// <summary>Switches between the two views, and remembers the choice from match to match.</summary>
public sealed class CameraButton : Component, IViewChoice
{
    /// <summary>Matches played before the hint invites a player to try the other view.</summary>
    private const int HintFromPlay = 4;

    public Entity topText = null!, followText = null!, hint = null!;
    public Picture? topSprite, followSprite;

    private ARPGCameraController top = null!;
    private ARPGFollowCameraController follow = null!;
    private Image m_image = null!;

    public static CameraButton? Instance => App.Current.Hub<CameraButton>();

    public bool isTop { get; set; } = true;

    public void SwapCamera()
    {
        // Records that the button has been used, which keeps OnStart from showing the hint again.
        App.Settings.SetInt(StoredKeys.Settings.CameraButton, 1);
        hint.Active = false;
        Show(topView: !isTop);
        // Show has already flipped isTop, so this stores the new view: 0 for the top one, 1 for
        // the follow one.
        App.Settings.SetInt(StoredKeys.Settings.Camera, isTop ? 0 : 1);
    }

    public void Top() => Show(topView: true);

    public void Follow() => Show(topView: false);

    protected override void OnCreate()
    {
        App.Publish(this);
        App.Publish<IViewChoice>(this);
        m_image = Entity.Require<Image>();
    }

    protected override void OnStart()
    {
        var camera = App.Stage.MainCamera!.Entity;
        top = camera.Require<ARPGCameraController>();
        follow = camera.Require<ARPGFollowCameraController>();
        Show(topView: App.Settings.GetInt(StoredKeys.Settings.Camera) == 0);
        hint.Active = App.Progress.GetInt(StoredKeys.Play) >= HintFromPlay
            && App.Settings.GetInt(StoredKeys.Settings.CameraButton) == 0;
    }

    private void Show(bool topView)
    {
        // Disabling a controller also makes it give a faded prop its own material back.
        isTop = top.Enabled = topText.Active = topView;
        follow.Enabled = followText.Active = !topView;
        m_image.Picture = topView ? topSprite : followSprite;
    }
}
