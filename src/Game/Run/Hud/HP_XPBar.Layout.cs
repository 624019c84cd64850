/*
 * Builds the frame in which the experience bar and the boss's bar take up the same inset, so only
 * one of them may be active at a time. The boss's bar and badge start hidden, and ShowBossBar
 * swaps them with the experience bar in one assignment.
 */
namespace Drevanth.Game.Run.Hud;

public sealed partial class HP_XPBar
{
    private static readonly Color DefaultStartColor = Color.Hex(0x3fcf4a), DefaultEndColor = Color.Hex(0xd4ff4f);

    /// <summary>
    /// Must stay above EndGradienArray, which is sliced from it, because static fields are
    /// initialised in textual order. LevelUp uses one index for both arrays, so their lengths must
    /// match; start colour 9 pairs with end colour 0.
    /// </summary>
    private static readonly Color[] StartGradienArray =
    [
        .. new uint[] { 0xff6a5c, 0xff9a3d, 0xffc83a, 0xf0f04a, 0xa6f04f, 0x55e88a, 0x45e0d8, 0x52b8ff, 0x7f92ff, 0xb27dff, 0xec74ec, 0xff6aa6 }
            .Select(rgb => Color.Hex(rgb)),
    ];

    // The far end runs three colours ahead, so that the colours seem to flow along the bar.
    private static readonly Color[] EndGradienArray = [.. StartGradienArray[3..], .. StartGradienArray[..3]];

    private readonly Label levelText = Text(TextStyle.Heading);
    private readonly Image bossBadge = new("run/hud/boss-badge");

    public HP_XPBar() => this.Height(112).With(
        new Image("run/hud/bar-frame").Wide().Height(68).Margin(right: 56).With(
            XP_Bar.Stretch(12, 12, 40, 12),
            Boss_HP_Bar.Stretch(12, 12, 40, 12).Hidden()),
        new Image("run/hud/level-badge").At(Anchor.Right).With(levelText.MaxSize(76).Pin(Anchor.Center, y: 4)),
        bossBadge.Pin(Anchor.Left, x: 40).Hidden());

    public GradientBar XP_Bar { get; } = new() { Colors = (DefaultStartColor, DefaultEndColor) };

    public GradientBar Boss_HP_Bar { get; } = new() { Colors = (Color.Hex(0xd61f4e), Color.Hex(0xff7a4d)) };

    private void ShowBossBar(bool isShown) => (Boss_HP_Bar.Active, bossBadge.Active, XP_Bar.Active) = (isShown, isShown, !isShown);
}
