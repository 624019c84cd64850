/*
 * Leads the player through chains of steps, each of which points at a control and waits for a tap
 * on it. ShowToturial checks that a step is due and puts it on the popup after Prepare has
 * provided what it needs. The tap leads to RemoveTutorial, which hides the popup, lets Advance
 * update the statuses and go on to what follows, and then saves. Some steps are shown by the
 * screens that build their controls, through the same ShowToturial, and shownStep reveals whether
 * that has already happened.
 */
using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Shell;
using Drevanth.Game.Shop;
using static Drevanth.Game.Progression.Tutorial.KeyTutorialName;

namespace Drevanth.Game.Progression.Tutorial;

public sealed partial class TutorialManager
{
    private const int EvolutionGold = 100;

    /// <summary>The steps that point at a fixed control, by its name. The others are given theirs by the screen that builds it.</summary>
    private static readonly Dictionary<KeyTutorialName, string> GoTargetTutorialDict = new()
    {
        [Evol] = "EvolveTab",
        [KeyTutorialName.Shop] = "ShopTab",
        [Click_Key_Box] = "ArmyCrate/OpenCrate",
        [Inventory] = "EquipmentTab",
        [Patrol] = "PatrolButton",
        [Patrol_Claim] = "PopupPatrol/Claim",
        [KeyTutorialName.Trials] = "TrialTab",
    };

    /// <summary>
    /// The step last put on the popup. Hiding doesn't clear it, so ShowToturial compares with it
    /// only while the popup is shown.
    /// </summary>
    private KeyTutorialName shownStep;

    public TutorialManager() => Add(TutorialPopup);

    public TutorialPopup TutorialPopup { get; } = new();

    /// <summary>Does nothing unless the step is active. The control keeps its own handler, which runs first.</summary>
    public void ShowToturial(KeyTutorialName key, Element? target = null)
    {
        // The last test is for callers without a target, such as CheckAndShowTutorial: a step
        // missing from the table would have no name to look up below.
        if (IsIgnoreTut || !IsStepActive(key) || (target is null && !GoTargetTutorialDict.ContainsKey(key)))
        {
            return;
        }

        // Lists ask whenever they are rebuilt: also out of sight, or when their step is already past.
        if (TutorialPopup.IsShown ? key < shownStep : target is { IsActive: false })
        {
            // With Click_Evol_0 on show, for example, Evol is turned away, while Evol_detail may
            // replace it.
            return;
        }

        shownStep = key;
        Prepare(key);
        // The control is passed as a function, so a name is looked up only when the popup asks,
        // and the result is null if no control has it.
        TutorialPopup.ShowPopup(() => target ?? Controls.Named(GoTargetTutorialDict[key]).FirstOrDefault(), () => RemoveTutorial(key));
    }

    /// <summary>Makes the taught action reachable and affordable.</summary>
    private static void Prepare(KeyTutorialName key)
    {
        switch (key)
        {
            case Evol:
                TopUp(MoneyType.Gold, EvolutionGold);
                break;
            case KeyTutorialName.Shop:
                TopUp(MoneyType.SiliverKey, 1);
                break;
            case Patrol:
                Bottom.Instance.ShowScreen(KeyScreen.Home);
                break;
        }
    }

    private static void TopUp(MoneyType money, int needed)
    {
        // With 30 gold and 100 needed, 70 is added; with 250 the lack is negative and nothing is.
        // Saturating keeps a balance too large for an int from wrapping around and looking like a
        // lack.
        var lack = needed - int.CreateSaturating(UserInfoSystem.Instance.GetMoney(money));
        if (lack > 0)
        {
            UserInfoSystem.Instance.AddMoney(money, lack, forceSave: true, isShow: true);
        }
    }

    private void RemoveTutorial(KeyTutorialName key)
    {
        // Tabs and feature buttons do nothing until the time is known, so their steps wait for another tap.
        if (!TimeSystem.Instance.HasGetServerTime && key is Evol or KeyTutorialName.Shop or Inventory or Patrol or KeyTutorialName.Trials)
        {
            // The popup and the step's status stay as they are, so the same tap can be tried
            // again.
            TimeSystem.Instance.GetRealtimeFromCloud();
            return;
        }

        // Unless the control's own handler has shown the next step already.
        if (shownStep == key)
        {
            TutorialPopup.Hide();
        }

        Advance(key);
        SaveData();
    }

    /// <summary>
    /// Steps without a case, such as Evol and Click_Trial_Chapter1, keep their status here.
    /// </summary>
    private void Advance(KeyTutorialName key)
    {
        switch (key)
        {
            // The guard belongs to Click_Evol_0 alone. If the first evolution is bought by now,
            // the tap ends the chain just as Evol_detail does; otherwise the next case takes it.
            case Click_Evol_0 when EvoSystem.IsBought(EvoStep.None.Next):
            case Evol_detail:
                Set(StatusTutorial.Showed, Evol, Click_Evol_0, Evol_detail);
                // Must come before ShowToturial, which ignores a step that isn't active.
                Set(StatusTutorial.Active, KeyTutorialName.Shop, Click_Key_Box);
                ShowToturial(KeyTutorialName.Shop);
                Hub.OnReAddListenerButtonTut.Raise(key);
                break;
            // These steps are followed by one whose control has no fixed name, so its screen has
            // to show it. The guard covers all three keys: if the popup is up again, the next step
            // is already there.
            case Click_Evol_0 or Inventory or Click_Inventory_Item when !TutorialPopup.IsShown:
                TutorialPopup.AwaitNextStep();
                break;
            case KeyTutorialName.Shop:
                // Goes to the crates first, because the next step looks up a crate's button by
                // name.
                ShopLink.GoTo(ShopType.SupplyCrate);
                ShowToturial(Click_Key_Box);
                break;
            case Click_Key_Box:
                Set(StatusTutorial.Showed, KeyTutorialName.Shop, Click_Key_Box);
                Hub.OnReAddListenerButtonBuySupplyCrate.Raise();
                break;
            case Eqiup_Inventory_Item:
                Set(StatusTutorial.Showed, Inventory, Click_Inventory_Item, Eqiup_Inventory_Item);
                Hub.OnReAddListenerButtonTut.Raise(key);
                break;
            case Patrol:
                ShowToturial(Patrol_Claim);
                break;
            case Patrol_Claim:
                Set(StatusTutorial.Showed, Patrol, Patrol_Claim);
                if (MapProgressSystem.Instance.GetCurrentMapChapterUnlocked() > 1)
                {
                    Hub.OnShowRatePopup.Raise();
                }

                break;
            case KeyTutorialName.Trials:
                Set(StatusTutorial.Showed, key);
                break;
        }
    }

    private void Set(StatusTutorial status, params ReadOnlySpan<KeyTutorialName> keys)
    {
        foreach (var key in keys)
        {
            // Changes memory only; RemoveTutorial writes all changes in one save after Advance.
            SetStatusTutorial(key, status, forceSave: false);
        }
    }
}
