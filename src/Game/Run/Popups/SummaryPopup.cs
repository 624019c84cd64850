/*
 * Lists how much of the run's damage each weapon dealt, one row for each ledger entry. The
 * analytic signal opens the panel, and ResetSummary then rebuilds the rows from the ledger that
 * GameManager holds. The refresh button calls the same method, so it only brings the figures up to
 * date and replays the bars.
 */
using Drevanth.Game.Skills;

namespace Drevanth.Game.Run.Popups;

/// <summary>Each weapon's share of all the damage dealt in the run. A tap anywhere closes it.</summary>
public sealed class SummaryPopup : Popup
{
    private readonly Element summaryElements = Column(gap: 12).Wide();
    private readonly Element selfPopup;

    public SummaryPopup() : base(Layers.Claim) => View.With(
        new DarkPanel(Hide).Named("CloseSummary"),
        selfPopup = Panel(summaryElements).Width(976).MinSize(height: 320).Pad(48, 96, 48, 64).Named("SummaryPanel").OnClick(ClosePopup).With(
            new Ribbon(LocaliKey.Gameplay_TotalDamage).MaxSize(720).Pin(Anchor.Top, y: -8),
            SquareButton("ResetSummary", Icons.Refresh, ResetSummary).Size(104).Pad(16, 8, 16, 24).Pin(Anchor.TopLeft, 36, -16)),
        TapHint(LocaliKey.Gameplay_Close).At(Anchor.Bottom, y: 16));

    protected override void OnCreate() => Hub.OnShowAnalyticPanel.Listen(this, OnShowAnalyticPanel);

    private void OnShowAnalyticPanel()
    {
        Show();
        CommonTweener.SpringOpen(selfPopup);
        ResetSummary();
    }

    private void ClosePopup()
    {
        SoundManager.Instance.PlayEffectClick();
        Hide();
    }

    // Reads the ledger again and lets the bars grow anew. The ledger itself is never cleared.
    private void ResetSummary()
    {
        var ledger = GameManager.Instance.ActiveSkillDamageList;
        // Summed as long, since several int entries together can overflow an int. The 1 keeps the
        // division below from being by zero before any damage is dealt: 750 and 249 make 1000,
        // shown as 75% and 24%.
        float total = 1 + ledger.Sum(entry => (long)entry.CapDamage);
        // Without this, the rows of the last showing would stay above the new ones.
        summaryElements.DestroyChildren();
        foreach (var (skill, damage, isEvo) in ledger)
        {
            var names = isEvo ? GameConfig.ActiveSkillNameDict_Evo : GameConfig.ActiveSkillNameDict_Normal;
            var icon = SkillIcons.Of(skill, isEvo ? Grade.Evolved : 0);
            summaryElements.Add(new SummaryElement()).SetElementState(icon, damage / total, isEvo, names.GetValueOrDefault(skill, ""));
        }
    }
}
