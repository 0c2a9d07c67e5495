namespace Hurlbat.Content.Layouts;

/// <summary>The whole interface of a match scene, laid out for the mode of its hub.</summary>
public sealed partial class MatchLayout
{
    /// <summary>Canvas units between the screen's edge and what hangs on it.</summary>
    private const float Margin = 24;

    private readonly GameManager match;
    private readonly Entity canvas;

    /// <summary>Never shown. It holds the parts that the hub writes to but this mode has no place for.</summary>
    private readonly Entity unused;

    private MatchLayout(Entity sceneRoot, GameManager match, Picture? map)
    {
        this.match = match;
        canvas = sceneRoot.AddChild("Interface");
        Hub = canvas.Add(new CommonInterface { cs = canvas.Add(new Canvas()), selfColor = Palette.Gold });
        Leave = Hub.Click_Leave_Yes;
        unused = canvas.AddFill("Unused").Hidden();

        AddFloatingWidgets();
        AddControls();
        AddStats(map);
        AddLeavePopup();
        AddReviveOffer();
        AddScoreChart();
        AddEndScreen();
        AddChestPopup();
        canvas.AddLeaderboardPopup();
        canvas.AddNetworkCheck();
        Hub.mask = canvas.AddFill("Video mask").Hidden().Add(new Blocker()).Entity;
    }

    public CommonInterface Hub { get; }

    /// <summary>Where an online scene adds its own popups.</summary>
    public Entity Canvas => canvas;

    /// <summary>What the leave popup's yes does. Online scenes replace it, since they must leave their room.</summary>
    public Action Leave { get; set; }

    /// <summary>The island's flood countdown and its drowning warning, which starts hidden.</summary>
    public Label FloodLabel { get; private set; } = null!;

    /// <inheritdoc cref="FloodLabel"/>
    public Label DrownLabel { get; private set; } = null!;

    /// <param name="match">The scene's hub, with its mode flags set.</param>
    /// <param name="map">The place from above, for the minimap of the survival modes.</param>
    public static MatchLayout Build(Entity sceneRoot, GameManager match, Picture? map = null) => new(sceneRoot, match, map);

    private Label UnusedLabel() => unused.AddLabel(TextStyles.Body, At.Fill());

    private static NumberEffect Counting(Label label, float seconds)
    {
        label.Text = "0";
        return label.Entity.Add(new NumberEffect { value = label, duration = seconds });
    }
}
