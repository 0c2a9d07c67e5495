using Hurlbat.Game.Match;
using Hurlbat.Platform.Services;

namespace Hurlbat.Game.Menus;

// The carousel of characters.
public sealed partial class MainMenu
{
    private const float CarouselYaw = 210;

    public ModelData[] data = [];

    public Popup shopPopup = null!;
    public Carousel selector = null!;

    /// <summary>The parents of the carousel's models and of their cards.</summary>
    public Entity selectorRoot = null!, hudRoot = null!;

    public Template hudPrefab = null!;
    public bool selectorInitialized;

    /// <summary>Seconds of the fade that leads to the carousel.</summary>
    public float duration = 1;

    /// <summary>The badge of the roster button.</summary>
    public Entity activeMessage = null!;
    public Label messageLabel = null!;

    public ScreenshotShare share = null!;

    /// <summary>The cards in roster order; none until the carousel is first opened.</summary>
    public List<ModelHud> hudList { get; } = [];

    public ModelHud? lastSelected { get; set; }

    /// <summary>Whether the carousel may be turned.</summary>
    public bool slide { get; set; }

    public void Shop()
    {
        Progress.SetInt(StoredKeys.Message, 0);
        activeMessage.Active = false;
        StartRoutine(nameof(ShopRoutine), ShopRoutine());
    }

    public void Slide(bool on) => slide = on;

    /// <summary>Another character has come to the middle of the carousel.</summary>
    public void OnSelect()
    {
        foreach (var card in hudList)
            card.OnCenter(selector.SelectedItem);
    }

    /// <summary>Makes a character the player's, with the skill point that comes with it.</summary>
    public void Unlock(int id)
    {
        data[id].unlocked = true;
        ToolKit.list[id] = 1;
        Progress.SetInts(StoredKeys.List, ToolKit.list);
        Progress.AddInt(StoredKeys.SkillPoints, 1);
        UpdateSkill();
        hudList.ElementAtOrDefault(id)?.ShowOwned();
        buyAudio.Play();
    }

    private IEnumerable<Wait> ShopRoutine()
    {
        menuPopup.Close();
        MoveCamera(t2);
        var overlay = App.Scenes.Root.AddChild("TransitionCanvas");
        overlay.Add(new Canvas { Order = cs.Order + 1 });
        var cover = overlay.AddFill("Cover").Add(new Image());
        cover.Entity.Add(new Blocker());

        foreach (var wait in Fade(cover, 0, 1).Concat(PrepareCarousel()).Concat(Fade(cover, 1, 0)))
            yield return wait;

        overlay.Destroy();
        selector.Entity.Active = hudRoot.Active = true;
        shopPopup.Open();
        statusPopup.Open();
        ShowAds();
    }

    private IEnumerable<Wait> Fade(Image cover, float from, float to)
    {
        var half = duration / 2;
        for (var t = 0f; t < half;)
        {
            t += FrameTime;
            cover.Color = fadeColor.WithAlpha(Ease.Lerp(from, to, t / half));
            yield return Wait.Frame;
        }
    }

    /// <summary>The first visit builds one character a frame. Later ones only have the weapons to catch up with.</summary>
    private IEnumerable<Wait> PrepareCarousel()
    {
        if (selectorInitialized)
        {
            foreach (var model in selectorRoot.Children)
                Dress(model.Require<PlayerModel>());
        }
        else
        {
            selectorInitialized = true;
            for (var i = 0; i < data.Length; i++)
            {
                AddToCarousel(i);
                yield return Wait.Frame;
            }
            selector.Initialize(data.Length, Progress.GetInt(StoredKeys.Selected));
        }
        selectorRoot.Active = true;
    }

    private void AddToCarousel(int i)
    {
        var character = data[i];
        var model = CreateModel(character, selectorRoot);
        model.LocalRotation = Rotations.FromYaw(CarouselYaw);
        var card = hudRoot.AddChild(hudPrefab).Require<ModelHud>();
        card.Init(
            model, i, i == Progress.GetInt(StoredKeys.Selected), character, Diamonds, Credits, Progress.GetInt(StoredKeys.Kills));
        hudList.Add(card);
    }
}
