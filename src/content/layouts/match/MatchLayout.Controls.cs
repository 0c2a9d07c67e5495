/*
 * Adds the touch controls and the pause and camera buttons, and hands Hub the controls' root, the
 * sword button and the roll bar. The sword button starts hidden. A CameraButton holds both icons,
 * both captions and the hint, and its SwapCamera answers the click.
 */
namespace Hurlbat.Content.Layouts;

// The on-screen controls, and the two small buttons beside the standings.
public sealed partial class MatchLayout
{
    private void AddControls()
    {
        Hub.controlRoot = canvas.AddFill("Controls");
        var pad = Hub.controlRoot.AddTouchControls();
        (Hub.swordButton, Hub.rollBar) = (pad.Sword.Hidden(), pad.RollReadiness);
    }

    private void AddSideButtons(Entity parent, float right)
    {
        const float side = 84;
        parent.AddRoundButton("Pause", Tone.Slate, At.TopRight(right, -Margin, side, side), Icons.Pause).OnClick(Hub.Click_Leave);

        var button = parent.AddRoundButton("Camera", Tone.Slate, At.TopRight(right, -Margin - 96, side, side), Icons.CameraTop);
        var caption = At.Bottom(0, -24, 110, 28);
        // Starts 26 units below the button, just clear of the caption, which reaches 24 below it.
        var hint = button.Entity.AddBox("Camera hint", At.TopRight(0, -side - 26, 300, 170)).Hidden();
        hint.AddImage(Icons.ArrowUp, At.TopRight(-12, 0, 60, 60)).Entity.Add(new Throb(0.14f, 1.6f));
        hint.AddPanel("Bubble", Skins.Bubble, At.Inset(0, 66, 0, 0))
            .AddText("Camera_Hint", new TextStyle(28).Wrapped, At.Fill(20, 12), Palette.Ink);
        // Goes on the button's first child, so this relies on the order in which AddRoundButton
        // adds its parts. The two captions share one place, so one of them starts hidden.
        var camera = button.Entity.Children[0].Add(new CameraButton
        {
            topText = button.Entity.AddText("Camera_Top", TextStyles.Outlined(21), caption).Entity,
            followText = button.Entity.AddText("Camera_Follow", TextStyles.Outlined(21), caption).Entity.Hidden(),
            topSprite = Icons.CameraTop,
            followSprite = Icons.CameraFollow,
            hint = hint,
        });
        button.OnClick(camera.SwapCamera);
    }
}
