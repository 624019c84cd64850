/*
 * Puts the theme's widgets and the shared popups on stage with made-up contents, to be looked at
 * rather than used. Show places a screen on a popup canvas of its own, and most widget pages pass
 * through it with handlers that do nothing. Claims go the game's way instead, through the popup
 * event, and toasts through SmallDarkPopup. Basics supplies the sample items for claims, cells and
 * gift boxes, so changing it alters several pictures at once.
 */
using System.Globalization;
using Drevanth.Game.Equipment;
using Drevanth.Game.Equipment.Recycle;

namespace Drevanth.Playtest.Gallery;

/// <summary>Every widget, and the popups that all features share.</summary>
internal sealed class ThemeGallery : IGallery
{
    /// <summary>
    /// One item of each basic type except Point. The amounts grow as 5 * i * i * i + 3, giving 3,
    /// 8, 43, 138 and so on, so that short and long numbers are both tried. The index counts after
    /// Point is left out. The slices taken elsewhere need at least four types, or they throw.
    /// </summary>
    private static readonly BasicItemDetailData[] Basics =
        [.. Enum.GetValues<BasicItemType>().Except([BasicItemType.Point]).Select((type, i) => new BasicItemDetailData(type, 5 * i * i * i + 3))];

    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Enum.GetValues<LangCode>().Select(language => new Exhibit($"theme/widgets-{language}", game => ShowWidgets(game, language))),
        new("theme/page", _ => Show(Offers())),
        new("theme/cells", _ => Show(Cells())),
        new("theme/tooltip", ShowTooltip),
        new("popups/claim", _ => Claim(Basics[..3])) { Settle = 2 * Time.StepsPerSecond },
        new("popups/claim-many", _ => Claim([.. Basics, .. Basics, .. Basics])) { Settle = 6 * Time.StepsPerSecond },
        new("popups/claim-flight", game =>
        {
            // Closes the popup right after asking for it, so the 50 settling steps catch the
            // rewards in flight instead of the popup at rest.
            Claim(Basics[..3]);
            game.Tap("PopupClaim/Close");
        }) { Settle = 50 },
        new("popups/refund", _ => ShowRefund()),
        new("popups/toast", _ => SmallDarkPopup.Toast(GlobalStringInGame.NotConnectted)) { Settle = 28 },
        new("popups/toast-not-saved", _ => SmallDarkPopup.Toast(GlobalStringInGame.ProgressNotSaved)) { Settle = 28 },
        new("popups/toast-saved-again", _ => SmallDarkPopup.Toast(GlobalStringInGame.ProgressSavedAgain)) { Settle = 28 },
        new("popups/toast-saved-elsewhere", _ => SmallDarkPopup.Toast(GlobalStringInGame.ProgressSavedElsewhere)) { Settle = 28 },
        new("popups/toast-folder-replaced", _ => SmallDarkPopup.Toast(GlobalStringInGame.ProgressFolderReplaced)) { Settle = 28 },
        new("popups/toast-read-only", _ => SmallDarkPopup.Toast(GlobalStringInGame.ProgressReadOnly)) { Settle = 28 },

        // The longest name of a save, at which a folder may stand.
        new("popups/toast-folder-in-the-way", _ => SmallDarkPopup.Toast(
            string.Format(CultureInfo.InvariantCulture, GlobalStringInGame.ProgressFolderInTheWay, "TriggerServerLaunchChallenge.txt"))) { Settle = 28 },
        new("popups/toast-payment-not-recorded", _ => SmallDarkPopup.Toast(Caption.Of("Store.NotRecorded").Text())) { Settle = 28 },
        new("popups/toast-payment-not-recorded-read-only", _ => SmallDarkPopup.Toast(Caption.Of("Store.NotRecorded.ReadOnly").Text())) { Settle = 28 },
        new("popups/toast-payment-not-recorded-folder", _ => SmallDarkPopup.Toast(Caption.Of("Store.NotRecorded.Folder").Text())) { Settle = 28 },
        new("popups/report", _ => Show(new SmallReportTextPopUp()).Show(GlobalStringInGame.Instance.MaxItemLevelNote)),
    ];

    /// <summary>
    /// Returns the screen it was given, so a caller can go on with it, as the report does by
    /// calling its own Show.
    /// </summary>
    private static T Show<T>(T screen) where T : Element => Stage.Add(new Canvas(Layers.Popup)).Add(screen);

    /// <summary>
    /// The handler for buttons that must have one but should do nothing when pressed.
    /// </summary>
    private static void Nothing()
    {
    }

    private static void Claim(BasicItemDetailData[] items) => Hub.OnShowPopupWithData.Raise(KeyPopup.PopupClaim, new ReceivedData(items));

    /// <summary>
    /// Builds the window first and changes the language only after a step, so the picture also
    /// proves that texts already on stage follow the change. Building it in the target language
    /// would not show a label that fails to update.
    /// </summary>
    private static void ShowWidgets(GameSession game, LangCode language)
    {
        // Both are kept in variables because their dots are lit here, before the widgets go into
        // the window: one for the claim button and one for the second tab.
        var (dot, tabs) = (RedDot(), Tabs());
        dot.Active = tabs[1].Dot.Active = true;
        // The toggles read from fixed functions, so one stays on and the other off. The rows mix
        // localized labels, whose length changes with the language, with fixed texts such as
        // "12:30" that do not.
        Show(Window(LocaliKey.SettingMenu_SettingText, Nothing,
            tabs,
            Prose(LocaliKey.StringPiggyBankDes),
            Heading(LocaliKey.ChapterChest_RewardText),
            Inset().AsRow(Spacing, Basics[..4].Select(item => new ItemClaim().Init(item))).Wide(),
            new ProgressBar().Show(7, 10),
            Card(Hue.Navy).Wide().AsRow(Spacing,
                new ItemClaim(128).Init(Basics[1]),
                Column(8, Text(LocaliKey.Achiv_Weekly_Des_OpenChest).Left(), new ProgressBar(Hue.Gold, 40).Show(1, 30)).Grow(),
                new ActionButton("Go", LocaliKey.StringGoto, Nothing, ButtonRole.Second).Compact()),
            Row(16, Icon(Icons.Music), Text(LocaliKey.SettingMenu_MusicText), Spacer(), new Toggle("On", () => true, Nothing),
                new Toggle("Off", () => false, Nothing), IconButton("Info", Icons.Info, Nothing)).Wide(),
            Row(Spacing, Pill(new Amount(Icons.Clock, "12:30")), Tag("-30%"), Tag(LocaliKey.StringFree, Hue.Green), new Amount(Icons.Gem, "1200")),
            Row(Spacing,
                new PriceButton("Gems", Nothing, ButtonRole.Second).Show(new PriceShop(PriceShopType.Gem, 300)),
                new PriceButton("Ad", Nothing).Show(new PriceShop(PriceShopType.RewardVideo, 0)),
                new ActionButton("Taken", LocaliKey.StringClaimed, Nothing) { Interactable = false }),
            new ActionButton("Claim", LocaliKey.StringClaim, Nothing).Large().With(dot)));
        game.Step();
        LocalizationManager.Instance.ChangeLocale(language);
    }

    /// <summary>
    /// Makes a new bar for each call, since the widget window and the page footer both need one.
    /// </summary>
    private static TabBar Tabs() => new(
        _ => { },
        new Tab("Daily", LocaliKey.StringAchievementsDailyTitle),
        new Tab("Weekly", LocaliKey.StringAchievementsWeeklyTitle),
        new Tab("Tasks", LocaliKey.Achievements_Weeklies));

    private static FullPage Offers()
    {
        // One card per hue, with the special states spread among them: index 2 is selected, 4 is
        // locked and 5 cannot be afforded. The other cards pass null in place of the stamp and the
        // selection. Prices are the position followed by 50, so the first reads 150 and the sixth
        // 650. The button role wraps round by the number of roles, while the hue's index is cast
        // directly to an item type.
        var page = Page(LocaliKey.Gem_Title, Hue.Purple, Nothing,
            Stack(new Rays(640), new Image(ArtManager.Instance.GetSpriteChapterBoxDeco(0)), new Sparkles(), Burst("x10").At(Anchor.TopRight, 120)),
            Grid(4, 16, Enum.GetValues<Hue>().Select((hue, i) => Card(hue,
                Text($"{hue}"),
                Shade(Icon(ArtManager.Instance.GetSpriteBasicItem((BasicItemType)i), 120)).Wide(),
                new PriceButton("Buy", Nothing, (ButtonRole)(i % Enum.GetValues<ButtonRole>().Length)).Show(Icons.Gold, $"{i + 1}50", affordable: i != 5).Compact().MinSize(0).Wide(),
                i == 4 ? Stamp(Icons.Lock) : null,
                i == 2 ? Selection() : null).Wide())).Wide(),
            Paper(Prose(LocaliKey.StringPiggyBankDes, TextStyle.Ink)).Wide(),
            Row(Spacing, SquareButton("Home", Icons.Home, Nothing, ButtonRole.Danger), SquareButton("Chart", Icons.Chart, Nothing, ButtonRole.Plain)));
        // The tabs go into the footer after the page is built, as Page takes only the body.
        page.Footer.Add(Tabs());
        return page;
    }

    /// <summary>
    /// Three groups: equipment in each rarity, the basic items, and a design for each slot. The
    /// remainders vary slot and last value together with the rarity, so the seventh cell, at index
    /// 6, would return to slot 0 with a value of 1. Only the gem cell asks for the front
    /// background.
    /// </summary>
    private static FullPage Cells() => Page(LocaliKey.ChapterChest_RewardText, Hue.Navy, Nothing,
        Grid(5, Spacing, Enum.GetValues<Rarity>().Select((rarity, i) =>
            new ItemClaim().InitInventory(new(BasicItemType.Equipment, 1, rarity, (SlotType)(i % 6), i % 5)))),
        Divider(),
        Grid(5, Spacing, Basics.Select(item => new ItemClaim().Init(item, isHaveBGFront: item.ItemType == BasicItemType.Gem))),
        Row(Spacing, Enum.GetValues<SlotType>().Select(slot =>
            new ItemClaim(128).InitIggnoreQuantity(new(BasicItemType.SpecificDesign, 1, SlotType: slot)))));

    private static void ShowTooltip(GameSession game)
    {
        // Two boxes with the default colour and two with a hue of their own.
        GiftBox[] boxes = [new(), new(), new(Hue.Purple), new(Hue.Red)];
        for (var i = 0; i < boxes.Length; i++)
        {
            // The status counts down and stops at 0, so the four boxes get 2, 1, 0 and 0, with
            // marks at 20, 40, 60 and 80. A fourth box without the lower limit would get -1.
            boxes[i].Init1((BoxGiftStatus)Math.Max(2 - i, 0), i, 20 * (i + 1), Basics[..3], _ => { });
        }

        var gear = new GiftEqpt();
        // Takes the next position after the boxes, 4, and the next mark, 100. It gets no handler,
        // as it is never tapped here.
        gear.Init(BoxGiftStatus.Open, 4, 100, new(BasicItemType.Equipment, 1, Rarity.Epic), null);
        Show(Window(LocaliKey.StringAchievementsDailyTitle, Nothing,
            Inset(Stack(new ProgressBar { Fill = 0.4f }, Row(40, [.. boxes, gear])).Wide()).Pad(24, 24, 24, 72).Wide().Margin(top: 200)));
        // The tooltip opens from a tap, so the window must already be on stage. The large bottom
        // padding above leaves room under the row of boxes.
        game.Tap("Gift3");
    }

    private static void ShowRefund()
    {
        var art = ArtManager.Instance;
        var frame = art.GetSpriteRaityItem(Rarity.Common);
        // The popup joins the stage before it gets its items. Each amount is written twice, once
        // for the visual and once in its data, and the two must agree.
        Stage.Add(new PopUpRewardRefund()).SetItems(
        [
            PopUpRewardRefund.AddGoldRefundVisual(12345, new RecycleRefundItemData(Icons.Gold, frame, 12345)),
            PopUpRewardRefund.AddDesignRefundVisual(8, new RecycleRefundItemData(art.GetSpriteDesign(SlotType.Belt), frame, 8)),
        ]);
    }
}
