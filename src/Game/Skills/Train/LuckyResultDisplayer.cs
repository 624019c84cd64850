/*
 * Shows the prizes of a finished spin and pays them out. LuckyTrain calls ShowResult, which clears
 * the old panels and starts HandOut; that reveals and claims the prizes in turn, then shows the
 * next button. The button leads to CloseLuckyTrain, which may show an ad and then calls the close
 * action given to the constructor.
 */
namespace Drevanth.Game.Skills.Train;

/// <summary>Hands out the lucky train's prizes one after another, then waits to be closed.</summary>
public sealed class LuckyResultDisplayer : Element
{
    private const float SecondsPerPrize = 0.125f;
    private const float SecondsAfterAd = 0.3f, SecondsWithoutAd = 0.001f;

    private static readonly Sound ShowSound = Sound.Named("skills/show");

    private readonly Action close;
    private readonly Element results;
    private readonly ActionButton nextButton;

    public LuckyResultDisplayer(Action close)
    {
        this.close = close;
        this.Stretch().Hidden().With(
            new DarkPanel(),
            Column(32,
                Stack(new Rays(1000, Palette.Gold.WithAlpha(0.5f)), new Ribbon(LocaliKey.Gameplay_Congrat), new Sparkles(6)),
                results = Column(16)).Pin(Anchor.Center, 0, 112),
            nextButton = new ActionButton("TrainNext", LocaliKey.Gameplay_Next, CloseLuckyTrain).Large().At(Anchor.Bottom, 0, 184));
    }

    public void ShowResult(IReadOnlyList<Prize> prizes)
    {
        (Active, nextButton.Active, nextButton.Interactable) = (true, false, true);
        // The displayer is used again for each train, so the last one's panels must go first.
        results.DestroyChildren();
        Run(HandOut(prizes));
    }

    private static void ClaimChoice(LuckyTrainSlotData slot)
    {
        // Skills and passives go out through the same events as a normal pick, so
        // SkillSystemManager handles both alike. Slot types not named here pay their GoldQty.
        switch (slot.TrainSlotType)
        {
            case TrainSlotType.Skill: Hub.OnSelectSkillType.Raise(slot.SkillType, (byte)slot.GradeIndex); break;
            case TrainSlotType.Passive: Hub.OnSelectPassiveType.Raise(slot.PassiveType, (byte)slot.GradeIndex); break;
            case TrainSlotType.Meat: Hub.OnSelectMeat.Raise(); break;
            default: Hub.OnLootGold.Raise(slot.GoldQty); break;
        }
    }

    private IEnumerator<Wait> HandOut(IReadOnlyList<Prize> prizes)
    {
        var names = new SizeGroup();
        // Adds every panel before the first reveal, so that each has its place in the column and
        // none shifts as prizes arrive.
        List<LuckyResult> panels = [.. prizes.Select(prize => results.Add(new LuckyResult(prize, names)))];
        yield return Wait.RealSeconds(SecondsPerPrize);

        foreach (var (prize, panel) in prizes.Zip(panels))
        {
            SoundManager.Instance.PlayEffect(ShowSound);
            panel.PlayShowingAnim();
            ClaimChoice(prize.Slot);
            yield return Wait.RealSeconds(SecondsPerPrize);
        }

        Log.Info("ShowResult");
        // Shown only after the last claim, so the train can't be closed with prizes unpaid. With
        // three prizes that is after four waits, 0.5 seconds.
        nextButton.Active = true;
    }

    private void CloseLuckyTrain()
    {
        // Stops a second press from scheduling close twice.
        nextButton.Interactable = false;
        var hasAd = AdsManager.Instance.IsInterstitialReady();
        if (hasAd)
        {
            AdsManager.Instance.ShowInter("Show_Result_Lucky_Train");
        }

        // Counted in real time, because the game is paused while the train is open.
        this.AfterReal(hasAd ? SecondsAfterAd : SecondsWithoutAd, close);
    }
}
