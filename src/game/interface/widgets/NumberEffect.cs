namespace Hurlbat.Game.Interface;

/// <summary>A whole number that counts its way to each new value.</summary>
public sealed class NumberEffect : Component
{
    public Label value = null!;
    public float current, target;

    /// <summary>The tick, started again in every frame of a run.</summary>
    public SoundSource? audio;

    /// <summary>Seconds that a run takes, whatever its length.</summary>
    public float duration = 2;

    /// <summary>Units a second.</summary>
    public float speed = 5;

    /// <summary>Runs from where it stands to <paramref name="n"/>.</summary>
    public void Excute(int n)
    {
        target = n;
        if (current == target)
            Show();
        else
            speed = Math.Abs(target - current) / duration;
    }

    public void Excute(int from, int to)
    {
        current = from;
        Excute(to);
    }

    public void Set(int n) => Excute(n, n);

    protected override void OnFrame()
    {
        if (current == target || FrameTime == 0)
            return;
        // On a large number a slow run's step can be too small for a float to take.
        var next = Ease.MoveToward(current, target, speed * FrameTime);
        current = next == current || Math.Abs(target - current) <= speed * FrameTime ? target : next;
        Show();
        audio?.Play();
    }

    private void Show() => value.Text = current.ToString("n0", Terms.Numbers);
}
