namespace Drevanth.Game.Shell.Rewards;

/// <summary>Presents rewards that have already been granted, and moves the header's counters when it closes.</summary>
public sealed class PopupClaim : Popup
{
    private const float CellInterval = 0.09f, CounterDelay = 0.5f;

    private readonly Label txtClose = Text(() => GlobalStringInGame.StringPopupClaimClose);
    private readonly RewardShowcase showcase;

    /// <summary>What the counters are owed: all of every bundle since the last close, whether or not its cell appeared.</summary>
    private OrderedDictionary<BasicItemType, int> basicItemDetailDataTmps = [];

    public PopupClaim() : base(Layers.Claim) =>
        View.Add(showcase = new(Phrase.Of(() => GlobalStringInGame.StringPopupClaimTitle), txtClose, OnClickButtonClose));

    /// <summary>Shows a bundle that has been granted.</summary>
    public static void Present(ReceivedData granted) => Hub.OnShowPopupWithData.Raise(KeyPopup.PopupClaim, granted);

    /// <summary>Grants the items and shows what they turned out to be.</summary>
    public static void Grant(params IEnumerable<BasicItemDetailData> items) => Present(ReceivedData.ReceiveItem(new(items)));

    /// <summary>Grants the items and shows them as they were promised: random designs stay "random designs".</summary>
    public static void GrantAsListed(params IEnumerable<BasicItemDetailData> items)
    {
        var bundle = new ReceivedData(items);
        ReceivedData.ReceiveItem(bundle);
        Present(bundle);
    }

    /// <summary>For trying the popup out: it opens without its sound.</summary>
    public void ShowTest(ReceivedData bundle) => ShowPopup(bundle);

    /// <summary>For trying the popup out: the close label blinks anew, on another curve.</summary>
    public void SetTypeEaseText(Ease ease) => CommonTweener.Blink(txtClose, ease);

    protected override void OnCreate() => OpensOn<ReceivedData>(KeyPopup.PopupClaim, ShowPopup);

    private static IEnumerator<Wait> ShowList(List<ItemClaim> cells, BasicItemDetailData[] items)
    {
        // Indexed: pairing them up through the library would compile its iterator over the item record in the first claim's frame.
        for (var i = 0; i < Math.Min(cells.Count, items.Length); i++)
        {
            cells[i].Faded(1).Init(items[i], isShakeScale: true);
            yield return Wait.Seconds(CellInterval);
            SoundManager.Instance.PlayEffectUIHome(SoundHomeName.UICommon_RewardShow);
        }
    }

    private static IEnumerator<Wait> EffectClaimItem(OrderedDictionary<BasicItemType, int> claimed)
    {
        foreach (var type in claimed.Keys)
        {
            ClaimItemEffect.Instance.RunObjectEffect(type);
        }

        yield return Wait.Seconds(CounterDelay);
        foreach (var (type, quantity) in claimed)
        {
            MoveCounter(type, quantity);
        }
    }

    private static void MoveCounter(BasicItemType type, int quantity)
    {
        switch (type)
        {
            case BasicItemType.Gold:
                Header.Instance.ChangeTextMoney(MoneyType.Gold, quantity);
                break;
            case BasicItemType.Gem:
                Header.Instance.ChangeTextMoney(MoneyType.Gem, quantity);
                break;
            case BasicItemType.Energy:
                Header.Instance.ChangeTextEnergy(quantity);
                break;
            case BasicItemType.Exp:
                Header.Instance.ChangeExpAndLevel(UserInfoSystem.Instance.GetExpAndLevelUpData());
                UserInfoSystem.Instance.GetExpAndLevelUpData().Clear();
                break;
        }
    }

    private void ShowPopup(ReceivedData bundle)
    {
        var cells = Init(bundle.BasicItemDetailDatas);
        Show();
        View.StopRoutines();
        View.Run(ShowList(cells, bundle.BasicItemDetailDatas));
    }

    private List<ItemClaim> Init(BasicItemDetailData[] items)
    {
        foreach (var item in items)
        {
            basicItemDetailDataTmps[item.ItemType] = basicItemDetailDataTmps.GetValueOrDefault(item.ItemType) + item.Quantity;
        }

        CommonTweener.Blink(txtClose);

        // Cells wait unseen rather than switched off, so that the early ones don't shift as the others arrive.
        var cells = Utils.OnScrollInit(showcase.Cells, () => new ItemClaim(), items.Length);
        cells.ForEach(cell => cell.Opacity = 0);
        showcase.Fit(items.Length);
        return cells;
    }

    private void OnClickButtonClose()
    {
        txtClose.KillTweens();
        Dissmis();
        Run(EffectClaimItem(basicItemDetailDataTmps));
        basicItemDetailDataTmps = [];
    }

    private void Dissmis()
    {
        DestroyItemInPopup();
        Hide();
    }

    private void DestroyItemInPopup() => showcase.Cells.DestroyChildren();
}
