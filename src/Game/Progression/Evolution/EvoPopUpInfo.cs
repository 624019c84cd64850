using Drevanth.Game.Progression.Tutorial;

namespace Drevanth.Game.Progression.Evolution;

/// <summary>The bubble over a step or a keystone: what it gives and, while it is on offer, the button that buys it.</summary>
public sealed class EvoPopUpInfo : PanelPopUp
{
    /// <summary>From the middle of the button up to the bubble.</summary>
    public const float Clearance = 136;

    private const float DefaultPopUpHeight = 535, DownScalePopUpHeight = 440, PopUpWidth = 600, ScreenMargin = 16;

    /// <summary>How far the bubble may slide off its tail, which keeps clear of its rounded corners, and stand further off its step.</summary>
    private const float Slide = (PopUpWidth / 2) - 64, Rise = 48;

    private readonly ScrollView list;
    private readonly PopUpInsufficientMoney popUpInsufficientMoney;
    private readonly Image tail = new(Art.TooltipTail);
    private readonly Underlay underlay = new();
    private readonly Image backing = new(Art.Tooltip);
    private readonly Image header = new();
    private readonly Image icon = Icon(null, 128);
    private readonly Label headerEvoTitleText = Text(TextStyle.Heading with { Size = 52 });
    private readonly Label statsBodyText = Text(TextStyle.Accent with { Size = 42 });
    private readonly Label descriptionText = Prose();
    private readonly PriceButton unlockButton;
    private EvoCellButton? targetButton;

    /// <summary>Where the list stood when the bubble opened; null while it is still making room.</summary>
    private float? restingOffset;

    public EvoPopUpInfo(ScrollView list, PopUpInsufficientMoney popUpInsufficientMoney)
    {
        (this.list, this.popUpInsufficientMoney) = (list, popUpInsufficientMoney);
        this.Width(PopUpWidth).Pivot(Anchor.Bottom).Pin(Anchor.Center).Pad(24).AsColumn(12,
            underlay,
            backing.Stretch(),
            tail.Pin(Anchor.Bottom, y: -13),
            header.Wide().Height(100).Pad(24, 0, 24, 10).With(headerEvoTitleText),
            Inset().AsRow(16, icon, statsBodyText.Wrap().Grow()).Pad(16, 8).Wide().Grow(),
            descriptionText.MinSize(height: 64),
            unlockButton = new PriceButton("Unlock", OnUnlockButtonClicked).MinSize(320));
    }

    private static EvoSystem Ladder => EvoSystem.Instance;

    /// <summary>Fills the bubble and keeps it out of sight until it <see cref="Grow"/>s.</summary>
    public void SetPopUp(EvoCellButton button)
    {
        var place = button.Place;
        var description = Ladder.Describe(place);
        var bonus = description.BonusLocaliKey.Text();
        var price = Ladder.GetUpgradePrice(place);
        (header.Picture, icon.Picture) = (Art.Card(place.IsKeystone ? Hue.Purple : Hue.Blue), description.Icon);
        (headerEvoTitleText.Text, descriptionText.Text) = (description.TitleLocaliKey.Text(), description.DetailLocaliKey.Text());
        statsBodyText.Text = place.IsKeystone ? bonus : $"{bonus} +{Ladder.NormalEvoData[place].EvolveValue}";
        unlockButton.Show(place.IsKeystone ? Icons.Dna : Icons.Gold, "x " + RewardVisualBase.Shorten(price), affordable: Ladder.CanUpgrade(place));
        unlockButton.Active = Ladder.IsOnOffer(place);
        this.KillTweens();
        (targetButton, restingOffset, Scale, Active) = (button, null, Vector2.Zero, true);
        Height = unlockButton.Active ? DefaultPopUpHeight : DownScalePopUpHeight;
        if (unlockButton.Active)
        {
            TutorialManager.Instance.ShowToturial(KeyTutorialName.Evol_detail, unlockButton);
        }
    }

    public void Grow()
    {
        var tip = targetButton!.WorldPosition;
        var reach = PopUpWidth / 2 + ScreenMargin;
        var at = new Vector2(Math.Clamp(tip.X, Screen.Bounds.Min.X + reach, Screen.Bounds.Max.X - reach), tip.Y + Clearance);
        (WorldPosition, Scale) = (at, Vector2.One);

        // Clear of the ladder's text, as far as the tail stays on the bubble; else over the whole of what it cuts.
        var texts = Theme.Clearance.TextsBeside(node => node == this);
        var moves = Theme.Clearance.TooltipMoves(2 * Slide, Rise).Where(move => MathF.Abs(tip.X - (at.X + move.X)) <= Slide);
        WorldPosition = at + Theme.Clearance.Clear(WorldBounds, moves, texts);
        underlay.Spread(backing, node => node == this);
        (tail.X, restingOffset, Scale) = (tip.X - WorldPosition.X, list.Offset, Vector2.Zero);
        this.ScaleTo(1, 0.1f).Linear();
    }

    protected override void OnUpdate()
    {
        // A click quicker than a step opens the bubble in the very step of its press.
        IsNotUsedFuncHide = Scale == Vector2.Zero || popUpInsufficientMoney.IsShown
            || TutorialManager.Instance.IsStepActive(KeyTutorialName.Evol_detail);
        base.OnUpdate();
        if (MathF.Abs(list.Offset - restingOffset ?? 0) > 1)
        {
            Active = false;
        }
    }

    private void OnUnlockButtonClicked()
    {
        var place = targetButton!.Place;
        if (Ladder.TryUpgrade(place))
        {
            SoundManager.Instance.PlayEffectUIHome(SoundHomeName.UICommon_QualityGreen);
            Active = false;
        }
        else
        {
            popUpInsufficientMoney.SetInfo(Ladder.GetUpgradePrice(place) - EvoSystem.CheckUserMoney(place.Currency), place.Currency);
        }
    }
}
