namespace Drevanth.Game.DevTools.InRun;

/// <summary>Shows and hides parts of the interface when the HUD button says so.</summary>
public sealed class ShowHideUIGameplayListener(Node[] parts) : Node
{
    protected override void OnCreate() => Hub.OnShowHideUI_Test.Listen(this, OnShowHideUI);

    private void OnShowHideUI(bool isShowing) => Array.ForEach(parts, part => part.Active = isShowing);
}
