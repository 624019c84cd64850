/*
 * Plays the lucky train from its opening to its close. SkillSystemManager pauses the game and
 * raises the slot list, which fills the ring and shows the popup. Spin pays the gold bonus and
 * starts RunLight, which runs the light, marks the prizes and passes them to the displayer. The
 * prizes were drawn before the popup opened, so the animation only reveals them; the displayer
 * claims them and finally calls Close.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Train;

/// <summary>The slot machine that follows a boss chest: a light runs round the ring and stops on the prizes.</summary>
public sealed partial class LuckyTrain : Popup
{
    private const int StepsPerSlot = 3;
    private const float SecondsPerPrize = 0.5f;

    private static readonly Sound Whistle = Sound.Named("skills/whistle");

    private IReadOnlyList<LuckyTrainSlotData> slotData = [];
    private IReadOnlyList<int> choiceIndexList = [];

    private static bool PaysGold => GameManager.Instance.GameMode != GameMode.Trial;

    protected override void OnCreate() => Hub.OnShowLuckyTrainSlotList.Listen(this, OnShowLuckyTrain);

    private void OnShowLuckyTrain(IReadOnlyList<LuckyTrainSlotData> slots, IReadOnlyList<int> choices)
    {
        (slotData, choiceIndexList) = (slots, choices);
        (spinButton.Active, currencySlot.Active, goldText.Text, displayer.Active) = (true, PaysGold, "0", false);
        foreach (var (slot, data) in slotList.Zip(slots))
        {
            slot.InitData(data.Face.Icon);
        }

        Show();
        // Restores the opacity that RunLight faded to 0 at the end of the previous train.
        machine.Faded(1).Scaled(0.7f).ScaleTo(1, 0.3f).Ease(Ease.OutBack).RealTime();
    }

    private void Spin()
    {
        // Hidden at once, so that a train spins and pays its bonus only once.
        spinButton.Active = false;
        if (PaysGold)
        {
            var bonus = TrainRing.GoldBonus(choiceIndexList);
            goldText.Text = $"{bonus}";
            currencySlot.Scaled(1.4f).ScaleTo(1, 0.3f).Ease(Ease.OutBack).RealTime();
            Hub.OnLootGold.Raise(bonus);
        }

        SoundManager.Instance.PlayEffect(Whistle);
        Run(RunLight());
    }

    private IEnumerator<Wait> RunLight()
    {
        marquee.IsRacing = locomotive.IsRacing = true;
        // One full round, then on to the slot before the first prize: with a first choice of 3,
        // the last slots lit are 0, 1 and 2. SetSelect then lights slot 3. The choice list must
        // not be empty.
        for (var step = 0; step < TrainRing.Slots + choiceIndexList[0]; step++)
        {
            slotList[step % TrainRing.Slots].ShowHighlighEffect();
            yield return Wait.Steps(StepsPerSlot);
        }

        locomotive.IsRacing = false;
        yield return Wait.RealSeconds(SecondsPerPrize);

        List<Prize> prizes = [];
        foreach (var position in choiceIndexList)
        {
            var (slot, data) = (slotList[position], slotData[position]);
            // An evolved prize keeps its own light even when the train gives the most prizes.
            Picture highlight = data.GradeIndex == Grade.Evolved ? "skills/train/evolved"
                : choiceIndexList.Count == TrainRing.MostPrizes ? "skills/train/jackpot"
                : "skills/train/won";
            slot.SetSelect(highlight);
            // The slot's position and light go along, as the prize flies from there to its panel.
            prizes.Add(new(data, slot.WorldPosition, highlight));
            yield return Wait.RealSeconds(SecondsPerPrize);
        }

        marquee.IsRacing = false;
        machine.FadeTo(0, SecondsPerPrize).RealTime();
        displayer.ShowResult(prizes);
    }

    private void Close()
    {
        Hide();
        Hub.OnHideLuckyTrain.Raise();
        // Matches the pause type set in OnShowLuckyTrain of SkillSystemManager.
        GameManager.Instance.ResumeGame(GameplayPopupType.LuckyTrain);
    }
}
