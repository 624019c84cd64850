/*
 * Offers a one-time gift that a purchase makes claimable. OnCreate loads the two saved flags and
 * listens for purchases; OnTriggerEvent records one, and OnClickClaim pays out and retires the
 * feature. IsClaimable, worked out from the flags, drives the badge, the button's look and what a
 * click does, so CheckNoty has to follow each change to them.
 */
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Shell;

namespace Drevanth.Game.Shop.AmazingGift;

/// <summary>A gift for the first purchase in the store. It listens before it is unlocked, and closes for good once claimed.</summary>
public sealed class AmazingGiftsScreen : OfferPopup
{
    private static readonly Sound Unwrap = Sound.Named("offers/unwrap");

    private readonly BasicItemDetailData[] rewards = Content.Table<BasicItemDetailData[]>("first-purchase-gift");
    private readonly SaveFile<AmazingGiftDataCore> file = new(Common.AmazingGiftCoreFileName);
    private readonly ActionButton btnClaim;
    private AmazingGiftDataCore data = new();

    public AmazingGiftsScreen() => View.Add(Window(LocaliKey.StringAmazingGiftsTitle, Hide,
        OfferWidgets.Framed(new Image("offers/treasures/stage").With(
            new Rays(1100, Palette.Gold.WithAlpha(0.7f)),
            new Pulse("offers/treasures/gift", 0.012f).At(Anchor.Bottom),
            new Sparkles(10, 72))),
        Prose(LocaliKey.StringAmazingGiftsDes, TextStyle.Body),
        Inset().AsRow(Spacing, rewards.Select(item => new ItemClaim().Init(item))).Wide(),
        btnClaim = new ActionButton("Claim", "", OnClickClaim).Large().MaxSize(800)));

    /// <summary>
    /// Needs a purchase and no claim yet. After the claim it stays false, even though further
    /// purchases set IsCanClaim again.
    /// </summary>
    private bool IsClaimable => data is { IsCanClaim: true, Claimed: false };

    // The record has no date, so it is read at once: a purchase counts whatever the clock is doing.
    protected override void OnCreate()
    {
        // The older record has the same shape, so it is carried over as it is.
        data = file.LoadOrMigrate(Common.AmazingGiftFileName, (AmazingGiftDataCore older) => older, new());
        CheckNoty();
        this.WhenTimeIsKnown(() => DataLoaded = true);
        Hub.OnTriggerAchievementsEvent.Listen(this, OnTriggerEvent);
        OpensOnceLoaded(KeyPopup.AmazingGift, Init, Opening.ChimeAtOnce);
    }

    private void OnTriggerEvent(TypeEventAchievements type, int value)
    {
        if (type == TypeEventAchievements.Purchase)
        {
            data.IsCanClaim = true;
            file.SaveData(data);
            CheckNoty();
        }
    }

    private void CheckNoty() => Hub.OnSetStatusNotyFunc.Raise(KeyFunction.AmazingGift, IsClaimable);

    /// <summary>
    /// Runs as the popup opens, since a purchase may have changed the state since last time. The
    /// button is built with an empty label and gets its text here.
    /// </summary>
    private void Init() =>
        (btnClaim.Label.Text, btnClaim.Role) = IsClaimable ? (LocaliKey.StringClaim.Text(), ButtonRole.Main) : (LocaliKey.StringBrowseShop.Text(), ButtonRole.Second);

    private void OnClickClaim()
    {
        // Both outcomes leave this popup, so it is hidden before the shop or the reward popup
        // comes up.
        Hide();
        if (!IsClaimable)
        {
            // Without a purchase the same button serves as the way to the shop.
            ShopLink.GoTo(ShopType.ChapterPack);
            return;
        }

        SoundManager.Instance.PlayEffect(Unwrap);
        PopupClaim.GrantAsListed(rewards);
        // Set before CheckNoty below, which then finds IsClaimable false and takes the badge away.
        data.Claimed = true;
        file.SaveData(data);
        Hub.OnSetStatusFeature.Raise(KeyFeatureInHome.AmazingGift, false);
        NewFunctionManager.Instance.InactiveFuntion(KeyFunction.AmazingGift, forceSave: true);
        CheckNoty();
    }
}
