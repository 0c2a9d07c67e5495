namespace Hurlbat.Content.Layouts;

/// <summary>Fades the labels and tips among its children that are far off, under the top figures or in each other's way.</summary>
public sealed class Decluttering : Component
{
    // Metres between an item and the player.
    private const float TipFullyShown = 6;
    private const float TipGone = 8;

    // Canvas units below the top of the screen.
    private const float UnderFigures = 150;
    private const float ClearOfFigures = 220;

    /// <summary>A label stays over the grave, where it must not be taken for someone to fight.</summary>
    private const float Fallen = 0.35f;

    private const float FadeSeconds = 0.12f;

    private readonly List<Claim> claims = [];

    protected override void AfterFrame()
    {
        var player = App.Hub<GameManager>()?.playerInfo?.character is { } own && own.Exists() ? own.xform : null;
        claims.Clear();
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (ClaimOf(Entity.Children[i], player) is { } claim)
                claims.Add(claim);
        }

        var top = App.RequireHub<CommonInterface>().cs.Size.Y / 2;
        var step = App.Clock.UnscaledFrameTime / FadeSeconds;
        foreach (var claim in claims)
        {
            var wanted = IsCovered(claim) ? 0 : claim.Opacity * Ease.Progress(UnderFigures, ClearOfFigures, top - claim.Centre.Y);
            claim.Box.Opacity += Math.Clamp(wanted - claim.Box.Opacity, -step, step);
        }
    }

    /// <summary>The nearest tip comes first, then the living from the front of the picture to the back, then the fallen.</summary>
    private static Claim? ClaimOf(Entity widget, Entity? player)
    {
        if (widget.Get<TipHud>() is { } tip)
        {
            var shown = widget.Active && tip.root.Active && tip.content.Active;
            var distance = shown && player is not null && tip.target is { } item ? Vector3.Distance(player.Position, item.Position) : TipGone;
            if (distance < TipGone)
                return new(widget.Require<Box>(), tip.content.Require<Box>().Size.X, 1 - Ease.Progress(TipFullyShown, TipGone, distance), (0, distance));
            widget.Require<Box>().Opacity = 0;
        }
        else if (widget.Get<ClientHud>() is { nameLabel.Entity.Active: true } label)
        {
            var dead = label.target?.Get<CharacterAnimator>() is { IsDead: true };
            return new(widget.Require<Box>(), label.nameLabel.TextWidth, dead ? Fallen : 1, (dead ? 2 : 1, widget.LocalPosition.Y));
        }
        return null;
    }

    private bool IsCovered(in Claim claim)
    {
        foreach (var other in claims)
        {
            var apart = Vector2.Abs(other.Centre - claim.Centre) * 2;
            var overlaps = apart.X < other.Width + claim.Width && apart.Y < (other.Box.Size.Y + claim.Box.Size.Y) * 0.85f;
            if (overlaps && other.Box.Opacity > 0.3f && other.Rank.CompareTo(claim.Rank) < 0)
                return true;
        }
        return false;
    }

    /// <summary>A widget's wish to be seen. Of two that overlap, the lower rank has its way.</summary>
    private readonly record struct Claim(Box Box, float Width, float Opacity, (int Kind, float Order) Rank)
    {
        public Vector2 Centre { get; } = Box.Entity.LocalPosition.AsVector2();
    }
}
