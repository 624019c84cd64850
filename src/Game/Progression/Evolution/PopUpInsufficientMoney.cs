using Drevanth.Game.Shell;
using Drevanth.Game.Shop;

namespace Drevanth.Game.Progression.Evolution;

/// <summary>Says how much a step lacks, and leads to where it is found: the shop for gold, the trials for DNA.</summary>
public sealed partial class PopUpInsufficientMoney() : Popup(Layers.Dialog)
{
    public void SetInfo(int priceLeft, Currency currency)
    {
        var texts = GlobalStringInGame.Instance;
        var isDna = currency == Currency.DNA;

        // The gold unit is left out of a DNA shortfall, which would otherwise ask for gold.
        var info = string.Format("{0}, <color=red>{3}</color> {1} {2}",
            texts.EvoUI_InsufficientInfo1, isDna ? "" : texts.EvoUI_InsufficientInfo2, isDna ? "DNA" : "", Math.Abs(priceLeft));
        View.DestroyChildren();
        View.Add(Window(isDna ? texts.EvoUI_InsufficientHeader2 : texts.EvoUI_InsufficientHeader, Hide,
            Stack(new Rays(420), Card(isDna ? Hue.Purple : Hue.Blue, Icon(isDna ? Icons.Dna : Icons.Gold, 152))).Margin(0, 24),
            Prose(info, TextStyle.Heading),
            Heading(texts.EvoUI_HowToTextHead),
            Inset().Wide().AsRow(Spacing,
                Text(isDna ? texts.EvoUI_GoToTrialActionText : texts.EvoUI_GoToStoreActionText, TextStyle.Heading).Left().Grow(),
                new ActionButton("GoNow", texts.EvoUI_GoNowText, isDna ? GoToTrials : GoToShop))));
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.TipsShow);
        Show();
    }

    private void GoToShop()
    {
        Hide();
        ShopLink.GoTo(ShopType.Gold);
    }

    private void GoToTrials()
    {
        if (NewFunctionManager.Instance.CheckStatusFunction(KeyFunction.Triall) != StatusFunctionNew.Active)
        {
            SmallDarkPopup.Toast(GlobalStringInGame.TrialHasNotBeenUnlocked);
            return;
        }

        Hide();
        Bottom.Instance.ShowScreen(KeyScreen.Trial);
    }
}
