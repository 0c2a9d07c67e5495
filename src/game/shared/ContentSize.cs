namespace Hurlbat.Game;

/// <summary>
/// How many characters and weapon designs the loaded content has. The content counts them from its own lists, so that
/// the bots, the chests and the wire always agree with what there is.
/// </summary>
/// <param name="Characters">Fighter models, numbered from 0.</param>
/// <param name="WeaponDesigns">The designs of each kind of weapon that follow the plain one.</param>
public sealed record ContentSize(int Characters, int WeaponDesigns)
{
    /// <summary>The content of the app that is being stepped.</summary>
    public static ContentSize Current => App.Current.Resources.Get<ContentSize>();
}
