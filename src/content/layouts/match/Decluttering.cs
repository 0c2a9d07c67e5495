namespace Hurlbat.Content.Layouts;

/// <summary>
/// Fades the labels and tips among its children that are far off, under the top figures or in each other's way.
/// </summary>
public sealed class Decluttering : Component
{
    /// <summary>Metres from the player within which an item shows its tip.</summary>
    private const float TipReach = 7;

    /// <summary>Canvas units that the figures take along the top of the screen.</summary>
    private const float TopFigures = 175;

    /// <summary>For a label over a grave, which must not be taken for someone to fight, and whatever hides the player.</summary>
    private const float Faint = 0.35f;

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

        var canvas = App.RequireHub<CommonInterface>().cs;
        var top = canvas.Size.Y / 2 - TopFigures;
        var chest = player is not null && App.Stage.MainCamera is { } camera
            ? canvas.FromViewport(camera.ToViewport(player.Position + Vector3.UnitY))
            : Vector2.PositiveInfinity;
        var step = App.Clock.UnscaledFrameTime / FadeSeconds;
        foreach (var claim in claims)
        {
            var wanted = claim.Centre.Y > top || IsCovered(claim) ? 0 : claim.Opacity;
            if (claim.Reaches(chest, new Vector2(30, 50)))
                wanted = Math.Min(wanted, Faint);
            claim.Box.Opacity += Math.Clamp(wanted - claim.Box.Opacity, -step, step);
        }
    }

    /// <summary>
    /// The nearest tip comes first, then the living from the front of the picture to the back, then the fallen.
    /// </summary>
    private static Claim? ClaimOf(Entity widget, Entity? player)
    {
        if (widget.Get<TipHud>() is { } tip)
        {
            var box = widget.Require<Box>();
            if (player is not null && widget.Active && tip is { root.Active: true, content.Active: true, target: { } item })
            {
                var distance = Vector3.Distance(player.Position, item.Position);
                return distance < TipReach || box.Opacity > 0 ? new(box, distance < TipReach ? 1 : 0, (0, distance)) : null;
            }
            box.Opacity = 0;
        }
        else if (widget.Get<ClientHud>() is { nameLabel.Entity.Active: true } label)
        {
            var dead = label.target?.Get<CharacterAnimator>() is { IsDead: true };
            return new(widget.Require<Box>(), dead ? Faint : 1, (dead ? 2 : 1, widget.LocalPosition.Y));
        }
        return null;
    }

    private bool IsCovered(in Claim claim)
    {
        foreach (var other in claims)
        {
            if (other.Box.Opacity > 0.3f && claim.Reaches(other.Centre, other.Box.Size * 0.85f)
                && other.Rank.CompareTo(claim.Rank) < 0)
                return true;
        }
        return false;
    }

    /// <summary>A widget's wish to be seen. Of two that overlap, the lower rank has its way.</summary>
    private readonly record struct Claim(Box Box, float Opacity, (int Kind, float Order) Rank)
    {
        public Vector2 Centre { get; } = Box.Entity.LocalPosition.AsVector2();

        public bool Reaches(Vector2 centre, Vector2 size) =>
            Vector2.LessThanAll(Vector2.Abs(centre - Centre) * 2, Box.Size + size);
    }
}
