/*
 * Puts the experiments into titled sections of one scroll view, with the log below it, outside the
 * scrolling part, so that output stays in sight. Most sections are self-contained elements; the
 * swords and the rating are made first because a control on the page and the canvas itself both
 * need the same instance.
 */
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Shell.Prompts.Vorn.Rate;
using static Drevanth.Game.DevTools.DevWidgets;

namespace Drevanth.Game.DevTools.Demos;

/// <summary>The small experiments, one below the other, over the log that most of them write to.</summary>
public sealed class DemoPage : Canvas
{
    public DemoPage() : base(Layers.Page)
    {
        var swords = new PopUpInsufficientMoney.Test().Hidden();
        var rating = new VornRate();
        var page = Page("Demos", Hue.Purple, () => Stage.Load(GameConfig.HOME_SCENE),
            new ScrollView(Column(16,
                Section("Pointer and data",
                    Line(new Test(), new TestClick(), new TestData()),
                    Line(
                        new Toggle("LogSwords", () => swords.Active, () => swords.Active = !swords.Active),
                        Text("Log the swords every frame").Left().Grow())),
                Section("Energy recovery", new TestRecoveryAndTimeCountDownt()),
                Section("Loader", new SequentialObjectLoader()),
                Section("Positions", new GetPosRectTranform()),
                Section("Recycling list", AnimalCellView.List()),
                Section("Rating panel", Line(Operation("CallRatePopup", "Ask for a rating", rating.CallRatePopup))),
                Section("Reward pieces", new RewardPieces()),
                Section("Placeholder trial", new ChallengeScene())).Wide()).Wide().Grow(),
            new LogView().Height(260));
        page.Footer.Add(new TestChangeScene().Grow());
        // The swords and the rating join the canvas beside the page, so they do not scroll with
        // its sections.
        this.With(swords, page, rating);
    }
}
