/*
 * Shows a new level with its rewards and holds the screen until they have been presented.
 * ShowPopup resets the view and starts ShowList, which reveals the rewards one by one and only
 * then lets the player close. Closing runs Dissmis, which updates the header, hides the popup and
 * calls the opener back.
 */
namespace Drevanth.Game.Progression.LevelUp;

/// <summary>Celebrates a new player level. Its rewards are granted already; closing lets the header's counters catch up.</summary>
public sealed class LevelUpPopup : Popup
{
    private const float ZoomFrom = 1.3f, ZoomSeconds = 0.5f, CellInterval = 0.09f;

    private readonly DarkPanel btnClose = new();
    private readonly Element hiddenMask = new Element().Stretch().Blocking().Hidden();
    private readonly Label txtLevel = Text(TextStyle.Huge with { Size = 170 });
    private readonly Label txtDes = Text(TextStyle.Title);
    private readonly Label txtTapToClose = Text(() => GlobalStringInGame.StringPopupClaimClose);
    private readonly Element content = Row(32).Height(Cell.Side);
    private readonly Element rectTextDes;

    public LevelUpPopup() : base(Layers.Claim)
    {
        // Added to the popup itself and not to View, so it can go on blocking after a popup closes
        // with more levels to come.
        Add(hiddenMask).SetSiblingIndex(0);
        rectTextDes = Column(16,
            Stack(
                Glow(1200, Color.Hex(0x3f8fff, 0.6f)),
                new Rays(1100, Color.Hex(0xffd060)) { Glow = true },
                new Image("progression/badges/level").Size(896, 560),
                txtLevel.MaxSize(250).At(Anchor.Center, y: -32),
                new Sparkles(12)),
            txtDes.MaxSize(960));
        View.With(
            btnClose.Named("Close").Tinted(Palette.DeepDimmer),
            Column(48, rectTextDes, Band(Heading(Phrase.Of(() => $"<color=#ffea00>{GlobalStringInGame.StringLevelUpReward}</color>")), content))
                .Wide().Margin(bottom: 120),
            txtTapToClose.At(Anchor.Bottom, y: 240));
    }

    protected override void OnCreate() => OpensOn<(int, ReceivedData, Action?)>(KeyPopup.LevelUpPopup, ShowPopup, chime: false);

    private void ShowPopup((int Level, ReceivedData Rewards, Action? OnClose) data)
    {
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.LevelUp);
        (txtLevel.Text, txtDes.Text) = ($"{data.Level}", string.Format(GlobalStringInGame.StringLevelUpDes, data.Level));
        CommonTweener.Blink(txtTapToClose);
        rectTextDes.Scaled(ZoomFrom).ScaleTo(1, ZoomSeconds).Ease(Ease.OutSine);
        // Clears the cells of the previous level, since this one popup object serves them all.
        content.DestroyChildren();
        (btnClose.CloseAction, hiddenMask.Active) = (null, true);
        Show();
        // Stops a reveal still running from an earlier showing, which would otherwise add its
        // cells and set its own close action here.
        View.StopRoutines();
        View.Run(ShowList(data.Rewards, () => Dissmis(data.Level, data.Rewards, data.OnClose)));
    }

    private IEnumerator<Wait> ShowList(ReceivedData rewards, Action close)
    {
        // Waits out the zoom started in ShowPopup, so the rewards begin once the badge has
        // settled.
        yield return Wait.Seconds(ZoomSeconds);
        var items = rewards.BasicItemDetailDatas;
        foreach (var (cell, item) in Utils.OnScrollInit(content, () => new ItemClaim().Faded(0), items.Length).Zip(items))
        {
            // The cell was made fully transparent and appears only now, at its turn.
            cell.Faded(1).Init(item, isShakeScale: true);
            yield return Wait.Seconds(CellInterval);
            SoundManager.Instance.PlayEffectUIHome(SoundHomeName.UICommon_RewardShow);
        }

        // Until here the action is null and a tap closes nothing. With three rewards that takes
        // 0.5 + 3 × 0.09 = 0.77 seconds; with none, just the zoom.
        btnClose.CloseAction = close;
    }

    private void Dissmis(int level, ReceivedData rewards, Action? callbackClosePopup)
    {
        // Only energy and gems are passed to the header here; rewards of other types are skipped.
        foreach (var item in rewards.BasicItemDetailDatas)
        {
            if (item.ItemType == BasicItemType.Energy)
            {
                Header.Instance.ChangeTextEnergy(item.Quantity);
            }
            else if (item.ItemType == BasicItemType.Gem)
            {
                Header.Instance.ChangeTextMoney(MoneyType.Gem, item.Quantity);
            }
        }

        // With more levels to come, the screen stays covered until the next one's popup.
        hiddenMask.Active = level < UserInfoSystem.Instance.GetLevel();
        // Ends the blinking that ShowPopup starts anew at each showing.
        txtTapToClose.KillTweens();
        Hide();
        // Called last, when this popup is hidden and the mask is decided, so a callback that opens
        // the next level's popup is not undone by Hide.
        callbackClosePopup?.Invoke();
    }
}
