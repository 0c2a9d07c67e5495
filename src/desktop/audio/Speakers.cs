using System.Runtime.InteropServices;
using Hurlbat.Content.Audio;
using Hurlbat.Platform.Audio;
using Raylib_cs;
using Music = Hurlbat.Content.Audio.Music;

namespace Hurlbat.Desktop.Audio;

/// <summary>The sound card. It pulls from the mixer on a thread of its own, so a long frame never interrupts the sound.</summary>
public sealed unsafe class Speakers : IDisposable
{
    /// <summary>What Raylib's panning leaves of a centred stream. The mixer has panned already, so it is undone.</summary>
    private const float CentredStreamGain = 0.6875f;

    private readonly Mixer mixer = new();
    private readonly AudioStream stream;

    /// <summary>Held here so that it isn't collected while the device can call it. Null when there is no device.</summary>
    private readonly Feed? feed;

    public Speakers(Log log)
    {
        DriverChatter.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("No sound device was found; playing without sound.");
            return;
        }

        // Run once here, so that the device's first call doesn't wait for the mixer to be compiled.
        mixer.Fill(stackalloc Vector2[1]);
        feed = (buffer, frames) => mixer.Fill(new Span<Vector2>(buffer, (int)frames));
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(
            stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed));
        Raylib.SetAudioStreamVolume(stream, 1 / CentredStreamGain);
        Raylib.PlayAudioStream(stream);

        Prepare([Music.Menu, Music.Battle]);
        Prepare([Sounds.ButtonHover, Sounds.ButtonPress, Sounds.PopupOpen, .. Sounds.All]);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Feed(void* buffer, uint frames);

    /// <summary>Plays what the app asked for in the frame it has just run.</summary>
    public void Follow(App app)
    {
        if (feed is not null)
            mixer.Follow(app);
    }

    public void Dispose()
    {
        if (feed is null)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(feed);
    }

    /// <summary>Synthesises clips in the background, in the order given.</summary>
    private static void Prepare(List<SoundClip> clips) =>
        new Thread(() => clips.ForEach(clip => clip.Prepare())) { Name = "Synthesiser", IsBackground = true }.Start();
}
