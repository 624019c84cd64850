/*
 * Builds the hints for the two lessons that end with a drag. Each call makes a new element, which
 * WaitForDrag adds to the canvas and destroys once the joystick is dragged. Both hints share the
 * looping hand from DraggingHand.
 */
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Run.Popups;

// Nothing here takes the pointer: the drag that ends a lesson belongs to the joystick.
public sealed partial class GameplayTutorial
{
    public GameplayTutorial() : base(Layers.Frame)
    {
    }

    private static Element MoveHandTutorial() => Stack(
        new Image(Palette.Dimmer.WithAlpha(0.55f)).Stretch(),
        Band(Prose(LocaliKey.Gameplay_Tutorial_1, TextStyle.Title)).Pad(96, 32).At(Anchor.Center, y: -280),
        DraggingHand()).Stretch();

    private static Element LootEnergyTutorial() => Stack(
        Band(
            Row(gap: 24,
                Stack(Glow(280, Palette.Green), new Pulse("run/drops/shard").Size(128)),
                Icon(Icons.Arrow, 72),
                new Image("run/hud/level-badge").With(Icon(Icons.ArrowUp, 60))),
            Prose(LocaliKey.Gameplay_Tutorial_2, TextStyle.Heading)).Pad(96, 40).At(Anchor.Center, y: 400),
        DraggingHand()).Stretch();

    private static Element DraggingHand()
    {
        const float Reach = 200;
        var fingertip = Stack(Glow(200, Color.White), Icon(Icons.Hand, 176).Pin(Anchor.Center, 20, -76));
        // Traces a figure of eight, as the vertical sine runs twice as fast: t = 0.125 gives about
        // (141, 80), t = 0.25 gives (200, 0), and t = 0.5 is back at the centre. The end meets the
        // start, so the loop has no jump.
        fingertip.Animate(2.4f, t => fingertip.Position = new(Reach * MathF.Sin(t * MathF.Tau), Reach * 0.4f * MathF.Sin(2 * t * MathF.Tau)))
            .Linear().Loop().RealTime();
        // Takes its height from the joystick's own starting position, so that the hint moves with
        // it if that changes.
        return Stack(new Image("run/hud/drag-path"), fingertip).At(Anchor.Center, y: Joystick.JoystickInitPos.Y);
    }
}
