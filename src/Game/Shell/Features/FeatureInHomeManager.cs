/*
 * Builds the home tab's feature buttons and keeps their shown state in step with a save file. The
 * constructor creates the buttons and lays them out; OnRegistered then loads the flags, listens on
 * Hub and applies them. Later, NewFunctionManager.Activate raises Hub.OnSetStatusFeature, which
 * switches one button and saves. NotyFuncManager has to be there before the constructor runs,
 * because each FeatureButton takes its red dot from it.
 */
using Drevanth.Game.Progression.Tutorial;
using static Drevanth.Game.Shell.Features.TypeTabObjectFeatureInHome;

namespace Drevanth.Game.Shell.Features;

/// <summary>The feature buttons down both sides of the home tab, and which of them are shown.</summary>
public sealed class FeatureInHomeManager : SceneService<FeatureInHomeManager>
{
    private readonly SaveFile<FeatureInHomeData> file = new(Common.FeatureInHomeFileName);

    /// <param name="homePage">The buttons are shown and hidden with it.</param>
    public FeatureInHomeManager(Node homePage)
    {
        FeatureObjectDics = new FeatureButton[]
        {
            new(KeyFunction.AmazingGift, KeyPopup.AmazingGift, Left),
            new(KeyFunction.MonthlyCard, KeyPopup.MonthlyCard, Left),
            new(KeyFunction.GrowthFund, KeyPopup.GrowthFund, Left),
            new(KeyFunction.DailyDiscount, KeyPopup.DailyDiscount, Left),
            new(KeyFunction.PiggyBank, KeyPopup.PiggyBank, Left),
            new(KeyFunction.Achivement, KeyPopup.AchievementsPopup, Right),
            new(KeyFunction.DailyReward, KeyPopup.DailyReward, Right),
            new(KeyFunction.RookieLoginGifts, KeyPopup.RookieLoginGifts, Right),
            new(KeyFunction.DailyEvent, KeyPopup.DailyEvent, Right),
            new(KeyFunction.ServerLaunchChallenge, KeyPopup.ServerLaunchChallenge, Right),
            new(KeyFunction.Patrol, KeyPopup.PopupPatrol, NONE),
        }.ToDictionary(button => button.Key);
        foreach (var key in FeatureObjectDics.Keys)
        {
            AddListenerToButtonFunc(key);
        }

        // Negative because the offset runs down from the top edge: the columns begin 120 under the
        // header.
        const float top = -Header.Height - 120;
        homePage.Add(new Canvas(Layers.Tabs).With(
            ColumnOf(Left).At(Anchor.TopLeft, 8, top),
            ColumnOf(Right).At(Anchor.TopRight, -8, top),
            ColumnOf(NONE).Scaled(1.2f).Pin(Anchor.Bottom, 384, 348)));
    }

    public IReadOnlyDictionary<KeyFeatureInHome, FeatureButton> FeatureObjectDics { get; }
    public FeatureInHomeData FeatureInHomeDataCurrent { get; private set; } = new();

    /// <summary>The cheat menu takes it in and switches it on.</summary>
    public ActionButton BtnNewDay { get; } = new ActionButton("NewDay", "New day", DayCycle.ForceNewDay).Hidden();

    /// <summary>
    /// Assigns the handler rather than adding one, so calling this again for a key doesn't open the
    /// popup twice.
    /// </summary>
    public void AddListenerToButtonFunc(KeyFeatureInHome key) =>
        FeatureObjectDics[key].Clicked = () => Hub.OnShowPopup.Raise(FeatureObjectDics[key].Popup);

    /// <summary>
    /// Sets the button and its flag together, then writes the whole set. A key without a button
    /// throws before anything is stored.
    /// </summary>
    public void OnSetStatusFeature(KeyFeatureInHome key, bool isActive)
    {
        FeatureObjectDics[key].Active = FeatureInHomeDataCurrent.StatusActiveFeature[key] = isActive;
        file.SaveData(FeatureInHomeDataCurrent);
    }

    protected override void OnRegistered()
    {
        // The defaults also show what NewFunctionManager already holds as active, so losing this
        // file doesn't hide an opened feature. OfType drops the features that have a tab instead
        // of a button.
        var unsaved = FeatureInHomeData.ForNewPlayer();
        foreach (var button in NewFunctionManager.Instance.ActiveFeatures().Select(feature => feature.Button).OfType<KeyFeatureInHome>())
        {
            unsaved.StatusActiveFeature[button] = true;
        }

        // A saved set passes only with as many entries as the defaults and a button for each key,
        // which the loop below relies on when it indexes by key.
        FeatureInHomeDataCurrent = file.LoadData(unsaved, saved =>
            saved.StatusActiveFeature.Count == unsaved.StatusActiveFeature.Count && saved.StatusActiveFeature.Keys.All(FeatureObjectDics.ContainsKey));
        Hub.OnSetStatusFeature.Listen(this, OnSetStatusFeature);
        var shown = FeatureInHomeDataCurrent.StatusActiveFeature;
        // Goes over a copy of the keys, as the body writes to the same dictionary. Flags forced on
        // by IsFullFunction stay in memory until the next OnSetStatusFeature saves them.
        foreach (var key in shown.Keys.ToList())
        {
            FeatureObjectDics[key].Active = shown[key] |= TutorialManager.Instance.IsFullFunction;
        }
    }

    private Element ColumnOf(TypeTabObjectFeatureInHome side) => Column(28, FeatureObjectDics.Values.Where(button => button.Side == side));
}
