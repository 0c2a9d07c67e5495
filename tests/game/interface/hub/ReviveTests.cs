/*
 * Plays a real arena match up to the human's death and checks each way the revive offer can be
 * answered: diamonds, video, refusal or silence. DieWith starts every case and returns once the
 * offer is open. An accepted offer brings the fighter back, any other end opens the end screen,
 * and a late or repeated answer must change neither outcome nor price.
 */
using Hurlbat.Lab.Rig;

namespace Hurlbat.Tests.Game;

public sealed class ReviveTests : IDisposable
{
    private readonly TestApp test = TestApp.WithContent();

    private CommonInterface Hub => test.App.RequireHub<CommonInterface>();
    private bool IsAlive => !test.App.RequireHub<GameManager>().playerInfo!.isDead;
    private int Diamonds => test.App.Progress.GetInt(StoredKeys.Money);

    public void Dispose() => test.Dispose();

    [Fact]
    public void DiamondsArePaidOnceHoweverOftenTheButtonIsPressed()
    {
        DieWith(diamonds: 200);

        test.Press("Revive with diamonds", times: 2);
        // These calls arrive after the offer was accepted: a second payment would leave 100
        // diamonds, and the refusal would open the end screen.
        Hub.Revive();
        Hub.CloseRevive();

        test.RunUntil(() => IsAlive, seconds: 3);
        Assert.Equal((150, false), (Diamonds, Hub.endRoot.IsOpen));
    }

    [Fact]
    public void WithTooFewDiamondsTheOfferRunsOutAfterFiveSeconds()
    {
        DieWith(diamonds: 49);

        test.Press("Revive with diamonds");
        test.Run(4.7f);
        // With 49 diamonds, one short of the price of 50, the press does nothing and the countdown
        // goes on to its last second.
        Assert.Equal((Color.Red, "1", true), (Hub.revivePriceLabel.Color, Hub.reviveCountdown.Text, Hub.reviveRoot.IsOpen));

        test.Run(0.5f);
        Assert.Equal((49, true), (Diamonds, Hub.endRoot.IsOpen));
    }

    [Fact]
    public void ASkippedVideoLeavesTheOfferWaitingAndAFinishedOneRevives()
    {
        DieWith(diamonds: 0);

        test.Press("Revive with video");
        test.App.Input.Tap(Key.Escape);
        // Seven seconds exceed the five of the countdown, so an offer still open shows that trying
        // the video stopped it.
        test.Run(7);
        Assert.Equal((true, false), (Hub.reviveRoot.IsOpen, IsAlive));

        test.Press("Revive with video");
        test.RunUntil(() => IsAlive, seconds: 8);
        Assert.False(Hub.willPlayAds);
    }

    [Fact]
    public void AVideoThatEndsAfterTheOfferWasAnsweredRevivesNobody()
    {
        DieWith(diamonds: 0);

        test.Press("Revive with video");
        // The offer is refused while the video still plays, so the reward at its end finds nothing
        // to revive.
        Hub.CloseRevive();
        test.RunUntil(() => !test.App.Advertising.IsShowing, seconds: 8);
        test.Run(1);
        Assert.Equal((false, true), (IsAlive, Hub.endRoot.IsOpen));
    }

    [Fact]
    public void AnAnsweredOfferPlaysNoVideo()
    {
        DieWith(diamonds: 200);

        test.Press("Revive with diamonds");
        Hub.ShowRewardedVideo1();
        Assert.False(test.App.Advertising.IsShowing);
        test.RunUntil(() => IsAlive, seconds: 3);
    }

    [Fact]
    public void TheBackKeyDeclinesAndTheEndScreenRestarts()
    {
        DieWith(diamonds: 200);

        test.App.Input.Tap(Key.Escape);
        test.App.Input.Tap(Key.Escape);
        test.Press("Again", times: 2);

        test.RunUntil(() => IsAlive && test.CanPress("Throw"), seconds: 3);
        // Two presses of Again count as one match played, and refusing costs no diamonds.
        Assert.Equal((1, 200), (test.App.Progress.GetInt(StoredKeys.Play), Diamonds));
    }

    private void DieWith(int diamonds)
    {
        // Diamonds are stored before the scene loads, so the match has them from its start.
        test.App.Progress.SetInt(StoredKeys.Money, diamonds);
        StarterKit.HandOver(test.App);
        test.App.Scenes.Load(SceneNames.Arena);
        test.Run(1);
        var match = GameManager.Instance!;
        var killer = match.playerList.Find(record => !record.isPlayer)!.character;
        match.playerInfo!.character!.ApplyDamage(killer, 0, 1, 1, Vector3.UnitZ, sword: false, fire: false, exp: false);
        // The offer does not open with the blow itself, so time runs until it does.
        test.RunUntil(() => Hub.reviveRoot.IsOpen);
    }
}
