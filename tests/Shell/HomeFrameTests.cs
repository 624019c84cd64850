/*
 * Checks the home screen's frame: the bottom bar with its raised tab, the pages that run on
 * beneath it, the feature buttons and the notification dots. The layout tests open the tabs in
 * turn through Bottom, let half a second pass for the tab to rise, and compare world bounds, drawn
 * quads or captured pixels with the raised tab; the others tap controls or raise Hub events.
 * Faults are gathered in lists, so a failure names its pages. Y grows upward, so a rectangle's Y
 * is its lower edge and Top its upper one, and Bottom.PageFoot is the height at which pages meet
 * the bar.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Run;
using Drevanth.Game.Shell;
using Drevanth.Playtest.Screenshots;
using Drevanth.Tests.Theme;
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
            // Texts are laid out again on a step, so the sizes read below belong to the new
            // language.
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
            // Every badge is lit because the bounds taken below count active parts only; an unlit
            // badge would leave the area it covers unchecked.
            dot.Active = true;
        }

        var covered = new List<string>();
        foreach (var (key, tab) in Bottom.Instance.BtnScreenDict)
        {
            Bottom.Instance.ShowScreen(key);
            game.StepSeconds(0.5);
            // One rectangle round all that shows of the tab, its badge included.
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
        // Forty items make the equipment list longer than its page, so that it has something to
        // run on with.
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
            // Having nothing under the bar is a fault only for a list that reaches low on the
            // screen and still has more than a unit to scroll. A page that ends higher up has
            // nothing to continue.
            var runsOn = Stage.Nodes().OfType<ScrollView>().Any(view => view.IsActive && view.WorldBounds.Y < 400 && view.MaxOffset > view.Offset + 1);
            longer.AddRange(runsOn ? [key] : []);
            faults.AddRange(runsOn && under.Count == 0 ? [$"{key}: nothing under the bar"] : []);
            // This rule holds for pages that do not run on as well: no clipped drawing may lie
            // under the raised tab.
            faults.AddRange(under.Where(shown => shown.Intersect(raised) is { Width: > 0, Height: > 0 }).Select(shown => $"{key}: {shown} under the raised tab"));
        }

        Assert.Empty(faults);
        // Guards the test itself: if neither page were long enough, no list would run on and the
        // checks above would pass without looking at anything.
        Assert.Superset(new HashSet<KeyScreen> { KeyScreen.Shop, KeyScreen.Equipment }, longer.ToHashSet());
    }

    // A word or badge cut in part by the raised tab leaves a fragment that reads as another word ("ess" of "Merciless"), and a red
    // dot of the page beside the tab's own reads as the tab's.
    [Fact]
    public void AtRestTheRaisedTabCutsNoWordOrBadgeOfItsPageAndNoRedDotOfItStandsBesideIt()
    {
        FillEveryPage();
        var faults = new List<string>();
        var reachingTheBar = 0;
        foreach (var (key, tab) in Bottom.Instance.BtnScreenDict.Where(entry => entry.Key != KeyScreen.Home))
        {
            Bottom.Instance.ShowScreen(key);
            game.StepSeconds(0.5);
            var raised = RaisedWithItsPlate(tab);
            // The helper also returns marks that have been hidden; Drawn keeps those that are
            // really painted, since a hidden mark cuts no word.
            foreach (var (mark, bounds, name) in MarksUnderTheBar().Where(mark => Fragments.Drawn(mark.Element)))
            {
                reachingTheBar++;
                // Comparing the sides is enough, as these marks already reach under the bar. One
                // unit of overlap is let pass: with a tab from 400 to 600, a word from 590 to 640
                // is a fault and one from 599.5 is not.
                faults.AddRange(bounds.Right > raised.X + 1 && bounds.X < raised.Right - 1 ? [$"{key}: \"{name}\" cut by the raised tab"] : []);
                // A dot is a fault anywhere under the bar, even well clear of the tab.
                faults.AddRange(mark.Name == "RedDot" ? [$"{key}: a red dot of {mark.Parent?.Name} beside the raised tab"] : []);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Without a single mark under the bar the loop would have proved nothing, so that fails
        // too.
        Assert.True(reachingTheBar > 0, "No page shows a word or badge on under the bar.");
    }

    // Whole or nothing is for a page at rest: a word or badge that blinks out as it meets the raised tab and back as it leaves it
    // reads as a flicker, so while the page moves it passes on beneath the tab as the rest of the page does, and hides once it rests.
    [Fact]
    public void WhileAPageScrollsItsWordsAndBadgesPassOnBeneathTheRaisedTabAndOnceItRestsNoneIsCutThere()
    {
        FillEveryPage();
        var (faults, passing) = (new List<string>(), 0);
        foreach (var (key, tab) in Bottom.Instance.BtnScreenDict.Where(entry => entry.Key != KeyScreen.Home))
        {
            Bottom.Instance.ShowScreen(key);
            game.StepSeconds(0.5);
            var raised = RaisedWithItsPlate(tab);
            // Several scroll views may be active; the page's list is taken as the one with an
            // overhang that has the farthest to scroll.
            var list = Stage.Nodes().OfType<ScrollView>().Where(view => view.IsActive && view.Overhang is not null).MaxBy(view => view.MaxOffset)!;
            // A page that fits has no movement to test.
            if (!list.Scrolls)
            {
                continue;
            }

            // Slowly upward, so that the page moves every step for a while after the hand lets go.
            var from = list.WorldBounds.Center;
            for (var step = 0; step <= 90; step++)
            {
                // The hand rises six units a step, 540 in all, and stays down; the release comes
                // after the loop.
                game.Hold(from + new Vector2(0, step * 6));
                game.Step();
                // While the list is at rest, as before it starts to move or once it has reached
                // its end, the opposite rule applies, so no marks are taken from those steps.
                var underTheTab = from mark in list.IsAtRest ? [] : MarksUnderTheBar()
                                  where mark.Bounds.Right > raised.X + 1 && mark.Bounds.X < raised.Right - 1
                                  where mark.Bounds.Top > Bottom.PageFoot + 1 || mark.Bounds.X < raised.X - 1 || mark.Bounds.Right > raised.Right + 1
                                  select mark;
                foreach (var (mark, _, name) in underTheTab)
                {
                    passing++;
                    faults.AddRange(Fragments.Drawn(mark) ? [] : [$"{key}: \"{name}\" hidden under the raised tab at offset {list.Offset:0} while the page moves"]);
                }
            }

            game.Release();
            // The list coasts on after the release; the cap of 600 steps keeps one that does not
            // settle from hanging the test.
            for (var wait = 0; wait < 600 && !list.IsAtRest; wait++)
            {
                game.Step();
            }

            // Gives the page time to hide the marks that the tab cuts, which happens once it
            // rests.
            game.StepSeconds(0.25);
            // The rule turns round here: while the page moved a mark had to be drawn, and now one
            // drawn across the tab is the fault.
            faults.AddRange(MarksUnderTheBar().Where(mark => mark.Bounds.Right > raised.X + 1 && mark.Bounds.X < raised.Right - 1 && Fragments.Drawn(mark.Element))
                .Select(mark => $"{key}: \"{mark.Name}\" cut by the raised tab at rest, at offset {list.Offset:0}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20)));
        Assert.True(passing > 0, "No word or badge passed under the raised tab.");
    }

    // A notch of page over the raised tab, where the list stops and the bar does not yet begin, reads as a hole in the drawing.
    [Fact]
    public void TheBarStandsUpBehindEveryRaisedTabToThePagesFoot()
    {
        const int shotWidth = 540;
        game.UnlockEverything();
        // Collected once, so that the same canvases are hidden and brought back on each round; the
        // bar's own are left out because it has to stay in both pictures.
        var pages = Stage.Nodes().OfType<Canvas>().Where(canvas => canvas.IsActive && !Within(canvas, Bottom.Instance)).ToList();
        var holes = new List<string>();
        foreach (var (key, tab) in Bottom.Instance.BtnScreenDict)
        {
            Bottom.Instance.ShowScreen(key);
            game.StepSeconds(0.5);
            var raised = tab.Tree().OfType<Element>().Where(part => part.IsActive).Select(part => part.WorldBounds).Aggregate(Union);
            // Measured on the other tabs, since the raised one stands higher than the bar.
            var barTop = Bottom.Instance.BtnScreenDict.Values.Where(other => other != tab).Min(other => other.WorldBounds.Top);
            // The two units taken off the sides and the foot keep blended edge pixels out of the
            // count.
            var column = Rect.Between(new(raised.X + 2, barTop), new(raised.Right - 2, Bottom.PageFoot - 2));
            using var withPage = Offscreen.Shared.Capture(game.Draw(), shotWidth);
            // With the pages transparent the second picture holds the bar and what lies behind the
            // pages. A pixel that changes between the two is one where a page shows through.
            pages.ForEach(page => page.Opacity = 0);
            using var barAlone = Offscreen.Shared.Capture(game.Draw(), shotWidth);
            // The opacity has to be restored before the next tab, or its first picture would lack
            // the pages as well and no hole could be found.
            pages.ForEach(page => page.Opacity = 1);
            // Pixels to a unit: were the screen 1080 units wide, this would be 0.5, and a column
            // starting 2000 units below the screen's top would begin at row 1000. Rows count
            // downward while Y grows upward, hence the subtraction from Top.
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

    // The plate's corners are rounded and its rim is a soft shadow: a room that stops square at the plate's bounds leaves a notch
    // of the page's backdrop there, between the list that runs on and the plate. Wherever the bar paints nothing, beside the
    // raised tab and over the bar, the page must show on.
    [Fact]
    public void ThePageRunsOnUpToThePlatesEdgeAndIntoItsCorners()
    {
        FillEveryPage();
        var plate = Plate();
        var gaps = new List<string>();
        foreach (var (key, tab) in Bottom.Instance.BtnScreenDict.Where(entry => entry.Key != KeyScreen.Home))
        {
            Bottom.Instance.ShowScreen(key);
            game.StepSeconds(0.5);
            // The overhang gives the areas past its own bounds in which the list may go on
            // showing. They are copied here, while the bar is still up and the pages are visible.
            var rooms = Stage.Nodes().OfType<ScrollView>().First(view => view.IsActive && view.Overhang is not null).Overhang!().ToList();
            var raised = tab.Tree().OfType<Element>().Where(part => part.IsActive).Select(part => part.WorldBounds).Aggregate(Union);
            var barTop = Bottom.Instance.BtnScreenDict.Values.Where(other => other != tab).Min(other => other.WorldBounds.Top);
            var pages = Stage.Nodes().OfType<Canvas>().Where(canvas => canvas.IsActive && !Within(canvas, Bottom.Instance)).ToList();
            pages.ForEach(page => page.Opacity = 0);
            // One pixel to a unit, so pixel positions turn into world points with no scaling.
            using var withPlate = Offscreen.Shared.Capture(game.Draw(), (int)Screen.Bounds.Width);
            // The second picture lacks the bar. Where the two agree, the bar paints nothing, and
            // there the page is what should be seen.
            Bottom.Instance.Hide();
            using var withoutPlate = Offscreen.Shared.Capture(game.Draw(), (int)Screen.Bounds.Width);
            // The bar and the pages both come back before the next tab is opened, as the next
            // round measures them again.
            Bottom.Instance.Show();
            pages.ForEach(page => page.Opacity = 1);
            var bounds = plate.WorldBounds;
            var missed = (
                from y in Enumerable.Range((int)(Screen.Bounds.Top - Bottom.PageFoot - Screen.Bounds.Y) + 1, (int)(Bottom.PageFoot + Screen.Bounds.Y - barTop) - 1)
                from x in Enumerable.Range((int)(bounds.X - Screen.Bounds.X), (int)bounds.Width)
                let point = new Vector2(Screen.Bounds.X + x + 0.5f, Screen.Bounds.Top - y - 0.5f)
                where !raised.Contains(point) && Screen.Bounds.Contains(point)
                where !Differ(withPlate.GetPixel(x, y), withoutPlate.GetPixel(x, y)) && !rooms.Exists(room => room.Contains(point))
                select point).ToList();
            gaps.AddRange(missed.Count > 0 ? [$"{key}: {missed.Count} points beside the plate where the page stops, as at {missed[0]}"] : []);
        }

        Assert.True(gaps.Count == 0, string.Join("\n", gaps));
    }

    // A button cut down to a stub beside the raised tab, its word hidden there, reads as a scrap of colour: a green sliver of a
    // "Free" beside the plate. Wherever the page rests, a button that lies mostly under the page's foot and that the tab cuts
    // shows its word or hides whole with it.
    [Fact]
    public void WhereverAPageRestsNoButtonStandsBesideTheRaisedTabAsAStubWithoutItsWord()
    {
        FillEveryPage();
        var (stubs, looked) = (new List<string>(), 0);
        // The strip from the screen's lower edge up to the page's foot, against which a button's
        // hidden share is measured.
        var band = new Rect(Screen.Bounds.X, Screen.Bounds.Y, Screen.Bounds.Width, Bottom.PageFoot);
        foreach (var (key, tab) in Bottom.Instance.BtnScreenDict.Where(entry => entry.Key is KeyScreen.Shop or KeyScreen.Equipment))
        {
            Bottom.Instance.ShowScreen(key);
            game.StepSeconds(0.5);
            var list = Stage.Nodes().OfType<ScrollView>().Where(view => view.IsActive && view.Overhang is not null).MaxBy(view => view.MaxOffset)!;
            var raised = RaisedWithItsPlate(tab);
            // Stops every 24 units from top to end, so that buttons meet the tab at many heights;
            // the quarter second at each stop lets the page come to rest and hide what it must.
            for (var offset = 0f; offset <= list.MaxOffset; offset += 24)
            {
                list.Offset = offset;
                game.StepSeconds(0.25);
                // Tree yields the node itself first, hence the Skip. A button holding other
                // buttons is passed over and its inner ones are judged instead.
                foreach (var button in list.Body.Tree().OfType<Button>().Where(button => button.IsActive && !button.Tree().Skip(1).OfType<Button>().Any()))
                {
                    var (bounds, words) = (button.WorldBounds, button.Tree().OfType<Label>().Where(label => label is { IsActive: true, Text.Length: > 0 }).ToList());
                    var past = bounds.Intersect(band);
                    // The button must stick out past the tab's left or right side by more than a
                    // unit. One wholly behind the tab or wholly clear of it leaves no stub.
                    var crossesAnEdge = (bounds.X < raised.X - 1 && bounds.Right > raised.X + 1) || (bounds.X < raised.Right - 1 && bounds.Right > raised.Right + 1);
                    // Mostly under the foot means more than half its area: a button of 100 by 80
                    // with 30 of its height above the foot has 5000 of 8000 below and is checked.
                    // Buttons without words, or whose lower left corner is off the screen, are
                    // skipped.
                    if (words.Count == 0 || past.Width * past.Height <= bounds.Width * bounds.Height / 2 || !crossesAnEdge || !Screen.Bounds.Contains(bounds.Min))
                    {
                        continue;
                    }

                    looked++;
                    // Button and words must agree: all drawn or all hidden is fine, but a drawn
                    // button with any word missing is a stub.
                    stubs.AddRange(Fragments.Drawn(button) && !words.TrueForAll(Fragments.Drawn) ? [$"{key}: {button.Name} at offset {offset:0}"] : []);
                }
            }
        }

        Assert.True(stubs.Count == 0, string.Join("\n", stubs.Distinct().Take(20)));
        // Fails if no stop brought a button to the tab's side, since then no button would have
        // been judged.
        Assert.True(looked > 0, "No button of a page came beside the raised tab.");
    }

    [Fact]
    public void OnlyOpenTabsSwitchAndAReturnFromARunReopensTheLast()
    {
        // Before the unlock the tab must refuse a tap; the rest of the test relies on it opening
        // afterwards.
        Assert.False(game.CanTap("TrialTab"));
        game.UnlockEverything();
        game.Tap("TrialTab");
        game.StartRun();
        GameManager.Instance.ClearGameplayCache();
        game.GoHome();

        Assert.Equal(KeyScreen.Trial, Common.KeyScreenCurrent);
        // The home page's buttons cannot be tapped while the trial page is open, which shows that
        // the page itself has been reopened and not just the recorded key.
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
        // The second tap on the open tab must ask for nothing, and the shop is where the active
        // tutorial leads, so three taps give one request.
        Array.ForEach(["TrialTab", "TrialTab", "ShopTab"], game.Tap);
        game.GoHome();
        // The log's event is static, so a handler left on it would go on recording after this
        // test.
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
            // The listener belongs to the current stage root, so it is added again after each
            // return home. One that outlived its round would record later popups twice and make
            // the list too long.
            Hub.OnShowPopup.Listen(Stage.Root, popup => asked.Add((int)popup));
            game.Tap($"{key}Button");
            // Start being out of reach is the sign that something opened over the home page.
            Assert.False(game.CanTap("Start"), $"Nothing answered the {key} button.");
            game.GoHome();
        }

        // The popups' numbers, in the order in which the enum lists its features.
        Assert.Equal([8, 11, 10, 9, 7, 5, 4, 12, 6, 2, 13], asked);
    }

    [Fact]
    public void AHiddenButtonStaysHidden()
    {
        Hub.OnSetStatusFeature.Raise(KeyFeatureInHome.PiggyBank, false);
        // Coming home builds the page again, and the button must not return with it.
        game.GoHome();
        Assert.False(game.CanTap("PiggyBankButton"));
    }

    [Fact]
    public void TheShopsDotIsLitWhileAnyOfferIs()
    {
        var dot = NotyFuncManager.Instance.NotyFuncObject[KeyFunction.Shop];
        foreach (var offer in Enum.GetValues<KeyEventNotyShop>())
        {
            // One offer is set to true and the rest to false, so an offer reported as off must not
            // put out a dot that another keeps lit.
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
        // The restart matters: the dot has to be lit from the saved key as home opens, not by the
        // change of balance above.
        game.Restart();
        game.GoHome();
        // Puts out the other offers, so that what keeps the dot lit can only be one of the two key
        // boxes.
        foreach (var offer in Enum.GetValues<KeyEventNotyShop>().Except([KeyEventNotyShop.SiliverKeyBox, KeyEventNotyShop.GoldKeyBox]))
        {
            Hub.OnTriggerEventNotyShop.Raise(offer, false);
        }

        Assert.True(NotyFuncManager.Instance.NotyFuncObject[KeyFunction.Shop].Active);
        UserInfoSystem.Instance.AddMoney(MoneyType.SiliverKey, -1, forceSave: true, isShow: false);
        // No step comes between: the dot goes out as soon as the key is taken.
        Assert.False(NotyFuncManager.Instance.NotyFuncObject[KeyFunction.Shop].Active);
    }

    private void FillEveryPage()
    {
        game.UnlockEverything();
        // Forty epic items make the equipment list long enough to reach under the bar.
        InventorySystem.Instance.ClaimItems([.. Enumerable.Repeat(new BaseItem(SlotType.Belt, Rarity.Epic, 0, 1), 40)], forceSave: true);
        foreach (var offer in Enum.GetValues<KeyEventNotyShop>())
        {
            // Lights the shop's offers, so that the red dots they control are there to be checked.
            Hub.OnTriggerEventNotyShop.Raise(offer, true);
        }
    }

    private static Image Plate() =>
        Bottom.Instance.Tree().OfType<Image>().Single(image => image.Picture?.ToString()?.EndsWith("tab-rise", StringComparison.Ordinal) == true);

    private static Rect RaisedWithItsPlate(BottomTab tab) =>
        tab.Tree().OfType<Element>().Where(part => part.IsActive).Select(part => part.WorldBounds).Append(Plate().WorldBounds).Aggregate(Union);

    /// <summary>The words and badges of the pages' lists that reach down under the bar, shown or not, with their ink and a name.</summary>
    private static List<(Element Element, Rect Bounds, string Name)> MarksUnderTheBar() =>
    [
        .. from element in Stage.Nodes().OfType<Element>()
           where element.IsActive && !Within(element, Bottom.Instance) && Ancestors(element).Any(node => node is ScrollView)
           let label = element as Label
           where label is { Text.Length: > 0 } || element.Name == "RedDot" || element is Image { Picture: not null, Parent: EquipmentMarks { IsActive: true } }
           let bounds = label?.InkBounds.Transformed(label.WorldTransform) ?? element.WorldBounds
           where bounds.Y < Bottom.PageFoot - 1 && bounds.Top > Screen.Bounds.Y
           select (element, bounds, label?.PlainText ?? $"{element.Name} of {element.Parent?.Parent?.Name}"),
    ];

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// Compares the channel that differs most: greys of 100 and 108 count as equal, 100 and 109 do
    /// not. This lets slight differences in blending pass; alpha is ignored.
    /// </summary>
    private static bool Differ(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))) > 8;

    /// <summary>
    /// A node counts as within itself; otherwise the search climbs through the parents and gives
    /// false once it has passed the root.
    /// </summary>
    private static bool Within(Node node, Node ancestor) => node == ancestor || (node.Parent is { } parent && Within(parent, ancestor));

    /// <summary>
    /// Nearest parent first, without the node itself.
    /// </summary>
    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            yield return above;
        }
    }

    /// <summary>What of the element its lists' masks let show.</summary>
    private static Rect Shown(Element element)
    {
        var shown = element.WorldBounds;
        // Starts at the parent, so the element's own mask does not cut it; each mask above narrows
        // the rectangle further.
        for (var node = element.Parent; node is not null; node = node.Parent)
        {
            shown = node is Element { Masks: true } mask ? shown.Intersect(mask.WorldBounds) : shown;
        }

        return shown;
    }
}
