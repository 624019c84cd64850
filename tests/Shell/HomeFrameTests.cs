using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Run;
using Drevanth.Game.Shell;
using Drevanth.Playtest.Screenshots;
using SkiaSharp;

namespace Drevanth.Tests.Shell;

public sealed class HomeFrameTests : IDisposable
{
    private readonly GameSession game = GameSession.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSideButtonsNamesReadAtOneSizeInEveryLanguage()
    {
        game.UnlockEverything();
        var shrunk = new List<string>();
        foreach (var language in Enum.GetValues<LangCode>())
        {
            LocalizationManager.Instance.ChangeLocale(language);
            game.Step();
            shrunk.AddRange(
                from button in FeatureInHomeManager.Instance.FeatureObjectDics.Values
                from name in button.Tree().OfType<Label>()
                where name.ShownFontSize < TextStyle.Least - 0.01f
                select $"{language} \"{name.PlainText}\": {name.ShownFontSize:0.#}");
        }

        Assert.Empty(shrunk);
    }

    [Fact]
    public void NoTabsPageShowsTextOrAControlUnderItsRaisedTabOrItsBadge()
    {
        game.UnlockEverything();
        foreach (var dot in NotyFuncManager.Instance.NotyFuncObject.Values)
        {
            dot.Active = true;
        }

        var covered = new List<string>();
        foreach (var (key, tab) in Bottom.Instance.BtnScreenDict)
        {
            Bottom.Instance.ShowScreen(key);
            game.StepSeconds(0.5);
            var raised = tab.Tree().OfType<Element>().Where(part => part.IsActive).Select(part => part.WorldBounds).Aggregate(Union);
            covered.AddRange(
                from element in Stage.Nodes().OfType<Element>()
                where element.IsActive && (element is Label { Text.Length: > 0 } || element.IsPressable) && !Within(element, Bottom.Instance)
                let shown = Shown(element).Intersect(raised)
                where shown.Width * shown.Height > 0
                select $"{key}: {(element as Label)?.PlainText ?? element.Name}");
        }

        Assert.Empty(covered);
    }

    // A list cut off over an empty strip reads as a broken page: what it shows goes on under the bar, though never under the raised tab.
    [Fact]
    public void EveryTabsListShowsOnUnderTheBarBesideItsRaisedTabButNotUnderIt()
    {
        game.UnlockEverything();
        InventorySystem.Instance.ClaimItems([.. Enumerable.Repeat(new BaseItem(SlotType.Weapon, Rarity.Common, 0, 1), 40)], forceSave: true);
        var (faults, longer) = (new List<string>(), new List<KeyScreen>());
        foreach (var (key, tab) in Bottom.Instance.BtnScreenDict.Where(entry => entry.Key != KeyScreen.Home))
        {
            Bottom.Instance.ShowScreen(key);
            game.StepSeconds(0.5);
            var raised = tab.Tree().OfType<Element>().Where(part => part.IsActive).Select(part => part.WorldBounds).Aggregate(Union);
            var list = new DrawList();
            Engine.Draw(list);
            var under = Enumerable.Range(0, list.Count).Select(i => list[i])
                .Where(quad => quad.Clip != Screen.Bounds)
                .Select(quad => Rect.Between(quad.Corner, quad.Corner + quad.Across + quad.Up).Intersect(quad.Clip))
                .Where(shown => shown is { Width: > 0, Height: > 0 } && shown.Y < Bottom.PageFoot - 1).ToList();
            var runsOn = Stage.Nodes().OfType<ScrollView>().Any(view => view.IsActive && view.WorldBounds.Y < 400 && view.MaxOffset > view.Offset + 1);
            longer.AddRange(runsOn ? [key] : []);
            faults.AddRange(runsOn && under.Count == 0 ? [$"{key}: nothing under the bar"] : []);
            faults.AddRange(under.Where(shown => shown.Intersect(raised) is { Width: > 0, Height: > 0 }).Select(shown => $"{key}: {shown} under the raised tab"));
        }

        Assert.Empty(faults);
        Assert.Superset(new HashSet<KeyScreen> { KeyScreen.Shop, KeyScreen.Equipment }, longer.ToHashSet());
    }

    // A notch of page over the raised tab, where the list stops and the bar does not yet begin, reads as a hole in the drawing.
    [Fact]
    public void TheBarStandsUpBehindEveryRaisedTabToThePagesFoot()
    {
        const int shotWidth = 540;
        game.UnlockEverything();
        var pages = Stage.Nodes().OfType<Canvas>().Where(canvas => canvas.IsActive && !Within(canvas, Bottom.Instance)).ToList();
        var holes = new List<string>();
        foreach (var (key, tab) in Bottom.Instance.BtnScreenDict)
        {
            Bottom.Instance.ShowScreen(key);
            game.StepSeconds(0.5);
            var raised = tab.Tree().OfType<Element>().Where(part => part.IsActive).Select(part => part.WorldBounds).Aggregate(Union);
            var barTop = Bottom.Instance.BtnScreenDict.Values.Where(other => other != tab).Min(other => other.WorldBounds.Top);
            var column = Rect.Between(new(raised.X + 2, barTop), new(raised.Right - 2, Bottom.PageFoot - 2));
            using var withPage = Offscreen.Shared.Capture(game.Draw(), shotWidth);
            pages.ForEach(page => page.Opacity = 0);
            using var barAlone = Offscreen.Shared.Capture(game.Draw(), shotWidth);
            pages.ForEach(page => page.Opacity = 1);
            var scale = shotWidth / Screen.Bounds.Width;
            var seen = (
                from y in Enumerable.Range((int)MathF.Ceiling((Screen.Bounds.Top - column.Top) * scale), (int)(column.Height * scale))
                from x in Enumerable.Range((int)MathF.Ceiling((column.X - Screen.Bounds.X) * scale), (int)(column.Width * scale))
                where Differ(withPage.GetPixel(x, y), barAlone.GetPixel(x, y))
                select (x, y)).Count();
            holes.AddRange(seen > 0 ? [$"{key}: {seen} pixels of the page show between the bar and the page's foot"] : []);
        }

        Assert.Empty(holes);
    }

    [Fact]
    public void OnlyOpenTabsSwitchAndAReturnFromARunReopensTheLast()
    {
        Assert.False(game.CanTap("TrialTab"));
        game.UnlockEverything();
        game.Tap("TrialTab");
        game.StartRun();
        GameManager.Instance.ClearGameplayCache();
        game.GoHome();

        Assert.Equal(KeyScreen.Trial, Common.KeyScreenCurrent);
        Assert.False(game.CanTap("PiggyBankButton") || game.CanTap("Settings"));
        game.Tap("HomeTab");
        Assert.True(game.CanTap("PiggyBankButton") && game.CanTap("Settings"));
    }

    [Fact]
    public void ATabAsksForAnInterstitialUnlessItsTutorialLeadsThere()
    {
        game.UnlockEverything();
        TutorialManager.Instance.SetStatusTutorial(KeyTutorialName.Shop, StatusTutorial.Active, forceSave: false);
        var lines = new List<string>();
        void Record(LogLevel level, string line, Exception? cause) => lines.Add(line);
        Log.Written += Record;
        Array.ForEach(["TrialTab", "TrialTab", "ShopTab"], game.Tap);
        game.GoHome();
        Log.Written -= Record;

        Assert.Equal(["Show Inter: Select Trial"], lines.Where(line => line.StartsWith("Show Inter", StringComparison.Ordinal)));
    }

    [Fact]
    public void EachFeatureButtonAsksForItsOwnPopup()
    {
        game.UnlockEverything();
        var asked = new List<int>();
        foreach (var key in Enum.GetValues<KeyFeatureInHome>())
        {
            Hub.OnShowPopup.Listen(Stage.Root, popup => asked.Add((int)popup));
            game.Tap($"{key}Button");
            Assert.False(game.CanTap("Start"), $"Nothing answered the {key} button.");
            game.GoHome();
        }

        Assert.Equal([8, 11, 10, 9, 7, 5, 4, 12, 6, 2, 13], asked);
    }

    [Fact]
    public void AHiddenButtonStaysHidden()
    {
        Hub.OnSetStatusFeature.Raise(KeyFeatureInHome.PiggyBank, false);
        game.GoHome();
        Assert.False(game.CanTap("PiggyBankButton"));
    }

    [Fact]
    public void TheShopsDotIsLitWhileAnyOfferIs()
    {
        var dot = NotyFuncManager.Instance.NotyFuncObject[KeyFunction.Shop];
        foreach (var offer in Enum.GetValues<KeyEventNotyShop>())
        {
            Hub.OnTriggerEventNotyShop.Raise(offer, offer == KeyEventNotyShop.FreeDaily);
        }

        Assert.True(dot.Active);
        Hub.OnTriggerEventNotyShop.Raise(KeyEventNotyShop.FreeDaily, false);
        Assert.False(dot.Active);
    }

    [Fact]
    public void KeysHeldWhenHomeOpensLightTheShopsDot()
    {
        UserInfoSystem.Instance.AddMoney(MoneyType.SiliverKey, 1, forceSave: true, isShow: false);
        game.Restart();
        game.GoHome();
        foreach (var offer in Enum.GetValues<KeyEventNotyShop>().Except([KeyEventNotyShop.SiliverKeyBox, KeyEventNotyShop.GoldKeyBox]))
        {
            Hub.OnTriggerEventNotyShop.Raise(offer, false);
        }

        Assert.True(NotyFuncManager.Instance.NotyFuncObject[KeyFunction.Shop].Active);
        UserInfoSystem.Instance.AddMoney(MoneyType.SiliverKey, -1, forceSave: true, isShow: false);
        Assert.False(NotyFuncManager.Instance.NotyFuncObject[KeyFunction.Shop].Active);
    }

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static bool Differ(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))) > 8;

    private static bool Within(Node node, Node ancestor) => node == ancestor || (node.Parent is { } parent && Within(parent, ancestor));

    /// <summary>What of the element its lists' masks let show.</summary>
    private static Rect Shown(Element element)
    {
        var shown = element.WorldBounds;
        for (var node = element.Parent; node is not null; node = node.Parent)
        {
            shown = node is Element { Masks: true } mask ? shown.Intersect(mask.WorldBounds) : shown;
        }

        return shown;
    }
}
