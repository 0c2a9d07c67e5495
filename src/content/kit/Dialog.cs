namespace Hurlbat.Content.Kit;

/// <summary>A popup with a panel to fill, a title on a ribbon and, unless it has another way out, a close button.</summary>
/// <param name="Panel">
/// What to put things on. The ribbon covers its top 70 units, and its rim takes 30 on the other sides.
/// </param>
/// <param name="Close">Not yet wired, since closing is usually the business of a hub.</param>
public sealed record Dialog(Popup Popup, Entity Panel, Label Title, Button Close);
