/*
 * Presses the music and sound switches and checks that each silences only its own volume, swaps
 * its look and stores the choice for later scenes. LoadScene builds a new switch each time, so the
 * second load shows what the stored setting alone brings back.
 */
namespace Hurlbat.Tests.Game;

public class VolumeSwitchTests
{
    [Theory]
    [InlineData("music_on", 0, 1)]
    [InlineData("sound_on", 1, 0)]
    public void ASwitchSilencesAtOnceAndInLaterScenesUntilPressedAgain(string key, float music, float listener)
    {
        using var game = new TestApp();
        VolumeSwitch button = null!;

        void LoadScene() => game.Load(root =>
        {
            root.AddMusic(Music.Menu);
            button = root.Add<VolumeSwitch>(key == "music_on" ? new MusicSwitch() : new SoundSwitch());
            button.onLook = root.AddChild("On");
            button.offLook = root.AddChild("Off");
        }).Step();

        void Expect(bool on)
        {
            Assert.Equal(on ? 1 : 0, game.App.Settings.GetInt(key));
            Assert.Equal((on, !on), (button.onLook.Active, button.offLook.Active));
            // A switch that is off expects its row's values: for music that is music volume 0 with
            // the listener still at 1.
            Assert.Equal(on ? 1 : music, AudioController.Instance!.audio.Volume);
            Assert.Equal(on ? 1 : listener, game.App.Audio.ListenerVolume);
        }

        LoadScene();
        Expect(on: true);

        button.Press();
        Expect(on: false);

        // As after a restart, only the stored setting is left to go by.
        game.App.Audio.ListenerVolume = 1;
        LoadScene();
        Expect(on: false);

        button.Press();
        Expect(on: true);
    }
}
