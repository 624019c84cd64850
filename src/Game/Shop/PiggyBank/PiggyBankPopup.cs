/*
 * Shows the piggy kept by PiggyBankSystem and sells it. Init displays the current pack, animates
 * from the last seen value to the present one, and records that value as seen. Count enables the
 * buy button at its end if the piggy is full. A sale runs Smash, which grants the gems and either
 * closes the popup or moves on to the next pack and calls Init again.
 */
using Drevanth.Game.Shop.Purchases;

namespace Drevanth.Game.Shop.PiggyBank;

/// <summary>Counts up the gems that have dropped into the piggy since the last look, and sells it when it is full.</summary>
public sealed partial class PiggyBankPopup : OfferPopup
{
    private const int CountFPS = 30;
    private const float Duration = 1;

    private static readonly Sound Rattle = Sound.Named("offers/rattle");

    private Routine? count;

    private static PiggyBankSystem Piggy => PiggyBankSystem.Instance;

    protected override void OnCreate()
    {
        OpensOnceLoaded(KeyPopup.PiggyBank, Init, Opening.ChimeAtOnce);
        // The system loads the piggy by itself, so this waits for its record before expired packs
        // are skipped and the popup may open.
        this.WhenTimeIsKnown(andWhen: () => Piggy.DataLoaded, action: () =>
        {
            DataLoaded = true;
            Piggy.CheckPack();
        });
    }

    private void Init()
    {
        var (data, pack) = (Piggy.Data, Piggy.Pack);
        var start = DateTime.FromOADate(data.DateStartPack);
        txtDateStart.Text = $"{Caption.Of("Piggy.StartDate").Text()}\n{start.Day}.{start.Month}.{start.Year}";
        (txtStartGem.Text, txtEndGem.Text, txtSize.Text) = ($"{pack.StartGem}", $"{pack.EndGem}", $"{data.PackCurrent}");
        // The smallest size is drawn at 0.82, the middle one at 0.91 and the largest at 1.
        pig.Scaled(float.Lerp(0.82f, 1, (float)data.PackCurrent / (int)PiggyBackPackType.XXL));
        btnBuy.Interactable = false;
        ShowPrice();

        var (from, to) = (FractionOf(data.PrevValue), FractionOf(data.CurentValue));
        imgFill.KillTweens();
        ShowFraction(from);
        imgFill.Animate(Duration, t => ShowFraction(float.Lerp(from, to, t))).Ease(Ease.Linear);
        // A count still running from an earlier Init would write its old numbers into the same
        // label and could enable the button too early.
        count?.Stop();
        count = Run(Count(data.PrevValue, data.CurentValue));
        // Marked as seen at once, after both animations have taken their starting values, so
        // closing the popup midway does not replay the same gems.
        data.PrevValue = data.CurentValue;
        Piggy.Save();

        // In a pack from 100 to 500 gems, 300 gives 0.5. Values outside the pack stop at the ends
        // of the bar.
        float FractionOf(int gems) => Math.Clamp((float)(gems - pack.StartGem) / (pack.EndGem - pack.StartGem), 0, 1);
    }

    private void ShowPrice() => btnBuy.Label.Text = Storefront.PriceOf(Piggy.Pack.ProductId);

    private void ShowFraction(float fraction) => (imgFill.Fill, rectBoxNote.X) = (fraction, BarLength * fraction);

    private IEnumerator<Wait> Count(int shown, int target)
    {
        txtValueGem.Label.Text = $"{shown}";
        if (target > shown)
        {
            SoundManager.Instance.PlayEffect(Rattle);
            pig.Shake(6, Duration);
        }

        // Rounded up, so the count takes no more than 30 steps: 100 gems give a step of 4 and 25
        // steps.
        var step = Maths.CeilToInt(Math.Abs(target - shown) / (Duration * CountFPS));
        while (shown != target)
        {
            // The target is limited to one step around the shown value, so the last step lands on
            // it exactly, whether counting up or down.
            shown = Math.Clamp(target, shown - step, shown + step);
            txtValueGem.Label.Text = $"{shown:N0}";
            yield return Wait.Seconds(1f / CountFPS);
        }

        btnBuy.Interactable = Piggy.IsFull;
    }

    private void Buy() => Storefront.Sell(btnBuy, Piggy.Pack.ProductId, LocaliKey.StringPiggyBankTitle, Smash, ShowPrice);

    private void Smash()
    {
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.PiggyBreak);
        // The goods must be read before StartNextPack, after which Pack means the next size.
        PopupClaim.GrantAsListed(Piggy.Pack.BasicItemDetailData);

        // The last piggy stays full and on sale.
        if (Piggy.IsLastPack)
        {
            Hide();
            return;
        }

        Piggy.StartNextPack();
        Init();
    }

    private void AddValuePig()
    {
        Piggy.Data.CurentValue = Piggy.Pack.EndGem;
        Init();
    }

    private void OnClickButtonNextDay()
    {
        // The date is stored in days, so one less makes the pack a day older.
        Piggy.Data.DateStartPack--;
        Piggy.CheckPack();
        Init();
    }
}
