/*
 * Checks what the mixer sends to the speakers by reading its output samples, with no sound device
 * involved. Listen runs the game frame by frame and collects stereo frames, X for the left ear and
 * Y for the right. Steady makes clips that hold one constant value, so a gain, a fade or a click
 * can be read directly from the numbers. Every test shares one game and one mixer with Listen, and
 * each call continues from where the last one stopped.
 */
using Hurlbat.Desktop.Audio;

namespace Hurlbat.Tests.Desktop;

public sealed class MixerTests : IDisposable
{
    private const float Level = 0.25f;

    private readonly TestApp game = new TestApp().Load(_ => { });
    private readonly Mixer mixer = new();

    public MixerTests() => Listen(0.1f);

    public void Dispose() => game.Dispose();

    [Fact]
    public void SoundsArePlacedAroundWhatTheCameraLooksAt()
    {
        var eye = game.Root.AddChild("Camera", new Vector3(100, 8, -6));
        eye.Add(new Camera());
        eye.LookAt(new Vector3(100, 0, 0));

        Vector2 HeardFrom(float x)
        {
            // The clip lasts 0.1 s and the listening 0.2 s, so each sound has ended before the
            // next one is measured.
            game.App.Audio.Play(Steady(0.1f), 1, new Vector3(100 + x, 0, 0));
            return Listen(0.2f)[2000];
        }

        Assert.Equal(0, Vector2.Distance(new Vector2(Level), HeardFrom(0)), 0.001f);
        var right = HeardFrom(15);
        Assert.True(right.Y > right.X * 2 && right.Y < Level);
        var farLeft = HeardFrom(-25);
        // At 25 to the left the nearer ear still hears more, but less than the nearer ear did at
        // 15, so distance lowers the volume as well as shifting the balance.
        Assert.True(farLeft.X > farLeft.Y && farLeft.X < right.Y);
        Assert.Equal(Vector2.Zero, HeardFrom(60));
        // A position that is not a number must give silence, because NaN samples would spoil the
        // whole mix.
        Assert.Equal(Vector2.Zero, HeardFrom(float.NaN));
    }

    [Fact]
    public void ABrawlNeverClipsAndTheMusicPlaysOn()
    {
        StartLoop(Steady(1));
        var heard = Listen(2, eachFrame: () =>
        {
            // Twenty sounds of 0.25 starting in one frame would add up to 5, far beyond full scale
            // at 1.
            for (var fighter = 0; fighter < 20; fighter++)
                game.App.Audio.Play(Steady(0.3f));
        });

        Assert.InRange(heard.Max(frame => frame.X), 0.8f, 0.91f);
        // The short sounds die out during these two seconds, so the music must be back at its own
        // level.
        Assert.Equal(Level, Listen(2)[^1].X, 0.005f);
    }

    [Fact]
    public void ATickRestartedEveryFrameIsHeardAsSeparateTicks()
    {
        var source = game.Root.Add(new SoundSource { Clip = Steady(0.04f, gap: 0.09f) });
        // Play is called in each frame, so without the clip's repeat gap there would hardly be a
        // silent sample to count.
        var quietAfterTicks = Listen(1, eachFrame: source.Play).Count(frame => frame.X == 0);

        Assert.InRange(quietAfterTicks / (float)SoundClip.SampleRate, 0.5f, 0.7f);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("hide")]
    [InlineData("leave the scene")]
    [InlineData("source volume")]
    [InlineData("listener volume")]
    [InlineData("put the game away")]
    public void ALoopRepeatsUntilSilencedAndNeverClicks(string how)
    {
        var source = StartLoop(Steady(0.05f));
        var heard = Listen(1);
        Assert.Equal(Level, heard[^1].X, 0.001f);

        Action silence = how switch
        {
            "stop" => source.Stop,
            "hide" => () => source.Entity.Active = false,
            "leave the scene" => () => game.Load(_ => { }),
            "source volume" => () => source.Volume = 0,
            "listener volume" => () => game.App.Audio.ListenerVolume = 0,
            _ => () => game.App.SetPaused(true),
        };
        silence();
        heard.AddRange(Listen(1));

        Assert.Equal(Vector2.Zero, heard[^1]);
        // Covers the start, the loop joins and the silencing. A sudden cut from 0.25 to 0 in both
        // ears would be a jump of about 0.35, so the sound has to fade over many samples.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.002f);
    }

    [Fact]
    public void MusicHasFadedAwayByTheTimeTheNextSceneLoads()
    {
        StartLoop(Steady(0.05f));
        Listen(1);
        game.App.Resources.Add(new Template("Next", _ => { }));
        game.App.Scenes.FadeTo("Next", default);

        // Stops one frame short of the full fade, while the old scene's music can still be heard.
        Assert.InRange(Listen(SceneDirector.FadeSeconds - TestApp.FrameTime)[^1].X, 0, Level / 10);
    }

    [Fact]
    public void AOneShotOutlivesItsSource()
    {
        var source = game.Root.AddChild("Axe").Add(new SoundSource());
        source.PlayOnce(Steady(1), 0.5f);
        // Destroyed before any frame has been mixed, so the sound cannot depend on its source even
        // to begin.
        source.Entity.Destroy();

        Assert.Equal(Level / 2, Listen(0.5f)[^1].X, 0.001f);
    }

    [Fact]
    public void MusicJoinsInOnceItHasBeenSynthesisedElsewhere()
    {
        // Two samples over two channels make a single stereo frame, with opposite signs so that
        // swapped or merged channels show up.
        var tune = new SoundClip("Tune", () => [Level, -Level]) { Channels = 2 };
        StartLoop(tune);
        game.App.Audio.Play(tune);
        Listen(0.2f);
        // Playing must not synthesise the clip: it stays silent until Prepare is called, and then
        // the waiting loop is heard without being started again.
        Assert.False(tune.IsReady);

        tune.Prepare();
        Assert.Equal(0, Vector2.Distance(new Vector2(Level, -Level), Listen(1)[^1]), 0.001f);
    }

    private static SoundClip Steady(float seconds, float gap = 0)
    {
        var clip = new SoundClip("Steady", () => [.. Enumerable.Repeat(Level, (int)(seconds * SoundClip.SampleRate))])
        {
            RepeatGap = gap,
        };
        clip.Prepare();
        return clip;
    }

    private SoundSource StartLoop(SoundClip clip) =>
        game.Root.AddChild("Music").Add(new SoundSource { Clip = clip, Loop = true, PlayOnStart = true });

    /// <summary>
    /// In each pass the callback comes first, so sounds it starts are in the same frame's mix;
    /// Follow then takes up the game's state before Fill writes samples. Whole frames are added, so
    /// the result can run slightly past the requested time.
    /// </summary>
    private List<Vector2> Listen(float seconds, Action? eachFrame = null)
    {
        var heard = new List<Vector2>();
        var frame = new Vector2[(int)(SoundClip.SampleRate * TestApp.FrameTime)];
        while (heard.Count < seconds * SoundClip.SampleRate)
        {
            eachFrame?.Invoke();
            game.Step();
            mixer.Follow(game.App);
            mixer.Fill(frame);
            heard.AddRange(frame);
        }
        return heard;
    }
}
