namespace Hurlbat.Platform.Ui;

/// <summary>Keeps presses from whatever lies behind its box.</summary>
public sealed class Blocker : Widget
{
    protected internal override bool TakesPointer => true;
}
