namespace Drevanth.Game.DevTools.InRun;

/// <summary>The debug buttons and the frame rate, down the left edge of a run.</summary>
public sealed class DebugControls : Canvas
{
    /// <param name="hud">What the HUD button hides, besides the other buttons.</param>
    public DebugControls(params Node[] hud) : base(Layers.Hud)
    {
        var editor = new TestModifySkillPopup();
        var buttons = Column(8, new ShowTestModifySkill(editor), new TestIncreaseEnemy(), new TestDecreaseEnemy(), new TestSwitchBackground());
        this.With(
            Column(8, new FPSDisplayer(), new ShowHideUIGameplay(), buttons).At(Anchor.TopLeft, 24, -280).Faded(0.85f),
            new ShowHideUIGameplayListener([.. hud, buttons]),
            editor);
    }
}
