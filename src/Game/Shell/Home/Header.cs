/*
 * Keeps the level, experience, energy and money on screen in step with the profile. OnStart reads
 * the profile once and then listens to its events, so later changes arrive as amounts, added to
 * the shown figures and capped at the balance. Experience takes its own path: steps wait in a
 * queue and one routine plays them in order, pausing at a gained level until the level-up popup
 * calls back.
 */
using Drevanth.Game.Shop;

namespace Drevanth.Game.Shell.Home;

/// <summary>The strip at the top of the home screen. Its counters show what the player has seen arrive, which may lag behind the balance.</summary>
public sealed partial class Header : SceneService<Header>
{
    private const float SecondsPerFullBar = 0.5f;

    private readonly Queue<ExpStep> expSteps = [];
    private Routine? expPlayback;

    public int LevelValue { get; private set; }
    public int EnergyValue { get; private set; }
    public int GemValue => txtGems.Value;
    public int GoldValue => txtGold.Value;
    public EnergyRecharge Recharge { get; }

    private static UserInfoSystem Profile => UserInfoSystem.Instance;

    public static void OnClickButtonAddEnergy() => Hub.OnShowPopup.Raise(KeyPopup.PopupBuyEnergy);

    public static void OnClickButtonAddGems() => OpenShop(ShopType.Gems);

    public static void OnClickButtonAddGold() => OpenShop(ShopType.Gold);

    public void Show()
    {
        // A call while already shown does nothing, since reading the balances again would jump the
        // counters ahead of amounts still on their way.
        if (!view.Active)
        {
            view.Active = Recharge.Active = true;
            ReadBalances();
        }
    }

    public void Hide() => view.Active = Recharge.Active = false;

    /// <summary>Moves a counter by an amount, but never past the balance.</summary>
    public void ChangeTextMoney(MoneyType moneyType, int value) => (moneyType switch
    {
        MoneyType.Gem => txtGems,
        MoneyType.Gold => txtGold,
        _ => null,
    })?.Move(value);

    /// <inheritdoc cref="ChangeTextMoney"/>
    public void ChangeTextEnergy(int value)
    {
        // Added as a long and then saturated, so that a huge amount stops at int.MaxValue and does
        // not wrap to a negative. The lower end stops at 0: 3 shown and a change of -5 gives 0.
        EnergyValue = Math.Max(0, int.CreateSaturating((long)EnergyValue + value));
        if (EnergyValue > Profile.GetEnergy())
        {
            Log.Warning($"Số Energy {EnergyValue} > {Profile.GetEnergy()} số energy trong data, nên cần set lại số energy cho đúng.");
            EnergyValue = Profile.GetEnergy();
        }

        ChangeTextMaxEnergy();
    }

    public void ChangeTextMaxEnergy() => txtEnergy.Text = $"{EnergyValue}/{Profile.GetMaxEnergy()}";

    /// <summary>Shows a new level and opens the level-up popup, which calls back when it closes.</summary>
    public void ChangeLevel(int level, ReceivedData receivedData, Action callback)
    {
        ShowLevel(level);
        Hub.OnShowPopupWithData.Raise(KeyPopup.LevelUpPopup, (level, receivedData, callback));
    }

    /// <summary>Plays experience on the bar, after any that is still playing.</summary>
    public void ChangeExpAndLevel(IEnumerable<ExpStep> steps)
    {
        foreach (var step in steps)
        {
            expSteps.Enqueue(step);
        }

        // A running playback takes the new steps from the queue by itself. A second one would move
        // the same bar at the same time.
        if (expPlayback is not { IsRunning: true })
        {
            expPlayback = Run(PlayExpSteps());
        }
    }

    protected override void OnStart()
    {
        // Comes first, because the next line looks up the experience of the level by LevelValue,
        // which this call sets.
        ShowLevel(Profile.GetLevel());
        imgFillEXP.Fill = (float)Profile.GetDetalExp() / Profile.GetExpLevel(LevelValue);
        ReadBalances();
        Profile.OnChangeMoney.Listen(this, ChangeTextMoney);
        Profile.OnChangeEnergy.Listen(this, ChangeTextEnergy);
        Profile.OnChangeTextMaxEnergy.Listen(this, ChangeTextMaxEnergy);
    }

    // Heard here because the recharge is switched off while the header is hidden.
    protected override void OnBackground(bool inBackground) => Recharge.IsCatchUpDue |= !inBackground;

    private static void OpenShop(ShopType section)
    {
        if (NewFunctionManager.Instance.CheckStatusFunction(KeyFunction.Shop) != StatusFunctionNew.Active)
        {
            SmallDarkPopup.Toast(GlobalStringInGame.NotShopUnActive);
            return;
        }

        ShopLink.GoTo(section);
    }

    /// <summary>
    /// Sets LevelValue inside the interpolation, so the property and the label change together.
    /// </summary>
    private void ShowLevel(int level) => txtLevel.Text = $"Lv.{LevelValue = level}";

    private void ReadBalances()
    {
        txtGems.ShowBalance();
        txtGold.ShowBalance();
        EnergyValue = Profile.GetEnergy();
        ChangeTextMaxEnergy();
    }

    private IEnumerator<Wait> PlayExpSteps()
    {
        while (expSteps.TryDequeue(out var step))
        {
            var target = MathF.Min(step.Progress, 1);
            var distance = target - imgFillEXP.Fill;
            // A step has to end beyond the current fill. One that does not is logged and dropped
            // whole, its level included.
            if (distance <= 0)
            {
                Log.Warning($"percent value: {distance}");
                continue;
            }

            // The time follows the distance, so the bar keeps one speed: from 0.2 to 0.6 takes 0.4
            // * 0.5 = 0.2 seconds.
            var filling = imgFillEXP.FillTo(target, distance * SecondsPerFullBar);
            yield return Wait.Until(() => !filling.IsAlive);
            // A full bar starts again from empty, as 1 % 1 is 0, while 0.6 stays 0.6.
            imgFillEXP.Fill = target % 1;
            // A level above 0 marks a level gained. Waiting for the popup to close keeps later
            // steps from playing behind it.
            if (step.Level > 0)
            {
                yield return Wait.ForCallback(closed => ChangeLevel(step.Level, step.Reward, closed));
                Log.Info("Callback Close level up");
            }
        }
    }
}
