/*
 * Shows one place of the evolution ladder and opens its popup on a click. SetButtonData assigns
 * the place and draws it, and may be called again to give the button another place. After that the
 * ladder's upgrade event keeps it current.
 */
using Drevanth.Game.Progression.Tutorial;

namespace Drevanth.Game.Progression.Evolution;

/// <summary>A step or a keystone on the ladder: grey until it is bought, with a red dot while it can be.</summary>
public sealed class EvoCellButton : WobbleButton
{
    private static readonly Picture StepFrame = "progression/evolve/step", KeystoneFrame = "progression/evolve/keystone";
    private static readonly Color Unlit = Color.Hex(0xa8bcff);

    private readonly Image halo = Glow(400);
    private readonly Image frame = new();
    private readonly Image buttonTexture = Icon(null, 120);
    private readonly Image upgradeNoti = RedDot();

    public EvoCellButton() : base("Step")
    {
        (Z, Clicked) = (EvoCellView.ButtonDepth, () => EvoManager.Instance.PopUpEvo(this));
        this.With(halo, frame.Stretch(), buttonTexture.Pin(Anchor.Center, y: 6), upgradeNoti.Pin(Anchor.TopRight, -28, -32));
    }

    public EvoStep Place { get; private set; }

    private static EvoSystem Ladder => EvoSystem.Instance;

    public void SetButtonData(EvoStep place)
    {
        (Place, Name) = (place, place.IsKeystone ? "Keystone" : $"Step{place.Step}");
        Refresh();
        // The tutorial needs a real button to point at, so it is offered from the cell that holds
        // the lowest step.
        if (place.IsLowestEvo)
        {
            TutorialManager.Instance.ShowToturial(KeyTutorialName.Click_Evol_0, this);
        }
    }

    protected override void OnCreate() => Ladder.OnUpgraded.Listen(this, bought =>
    {
        // Redraws for any purchase, not just its own, since one may change what CanUpgrade says of
        // other cells. Hidden cells skip this.
        if (IsActive)
        {
            Refresh();
        }

        // Only the cell that was bought pops, and after Refresh, so the icon is already in colour.
        if (IsActive && bought == Place)
        {
            buttonTexture.Scaled(1.8f).ScaleTo(1, 0.4f).Ease(Ease.OutBack);
        }
    });

    private void Refresh()
    {
        var isBought = EvoSystem.IsBought(Place);
        var (back, symbol) = (Place.IsKeystone ? KeystoneFrame : StepFrame, Ladder.Describe(Place).Icon);
        (frame.Picture, buttonTexture.Picture) = isBought ? (back, symbol) : (back.Grey, symbol.Grey);
        frame.Color = isBought ? Color.White : Unlit;
        halo.Active = upgradeNoti.Active = Ladder.CanUpgrade(Place);
    }
}
