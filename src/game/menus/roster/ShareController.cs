namespace Hurlbat.Game.Menus;

/// <summary>Shares a screenshot. Beside a card it also unlocks that card's character, whatever becomes of the picture.</summary>
public sealed class ShareController : MenuComponent
{
    public void Open_Share()
    {
        Hub.share.Share();
        if (Entity.Get<ModelHud>() is not { } card)
            return;
        App.Log.Info("ShareSuccess");
        card.ShareSuccess();
    }
}
