/*
 * Shows the chest that is next in line and pays it out, reading all progress from
 * ChapterChestDataSystem. Show and Claim both go through Refresh, which takes the next unclaimed
 * position and derives the button, the three icons and the reward from it. Claim books the chest,
 * redraws for the one after it, slides the icons and then presents what was granted.
 */
using Drevanth.Game.Shell;

namespace Drevanth.Game.Progression.Chests;

/// <summary>The next chest between its neighbours, what it holds, and either the claim button or what is still asked.</summary>
public sealed class ChapterChestPopUp : Popup
{
    private readonly ChapterChestIcon leftChest = new(-1), middleChest = new(0), rightChest = new(1);
    private readonly Rays rays = new(720);
    private readonly ItemClaim reward = new();
    private readonly Label requirementText = Prose(style: TextStyle.Accent with { Size = 42 });
    private readonly ActionButton claimButton;
    private readonly Element contents;

    public ChapterChestPopUp() => View.Add(Window(LocaliKey.ChapterChest_ChapterChestText, Hide,
        Inset(Stack(Glow(700, Palette.Sky.WithAlpha(0.35f)), rays, leftChest, middleChest, rightChest).Wide().Height(500).Masked())
            .Pad(6).Wide(),
        contents = Column(Spacing, Heading(LocaliKey.ChapterChest_RewardsText), reward).Wide(),
        Stack(requirementText, claimButton = new ActionButton("Claim", LocaliKey.ChapterChest_ClaimText, Claim).Large())
            .Wide().Height(152)));

    private static ChapterChestDataSystem Chests => ChapterChestDataSystem.Instance;

    public override void Show()
    {
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.TipsShow);
        Refresh();
        base.Show();
    }

    private static string RequirementOf(ChestPosition chest)
    {
        // Has to come first, since the position after the last chest has no row in the reward
        // table.
        if (!chest.Exists)
        {
            return Caption.Of("ChapterChest.AllClaimed").Text();
        }

        // A clear chest names its chapter, so (2, 2) asks for chapter 2; the other two steps name
        // their survival time.
        var condition = chest.Step == ChestPosition.ClearStep
            ? LocaliKey.ChapterChest_ClearChapterText.Text() + chest.Chapter
            : LocaliKey.ChapterChest_RequirementClaimText1.Text() + Chests.GetAchievementConditionText(chest);
        return condition + LocaliKey.ChapterChest_RequirementClaimText2.Text();
    }

    private void Refresh()
    {
        var next = Chests.CurrentUnclaimedChapterIndexTuple;
        CheckButtonStatus(next);
        // Once all are claimed, next is step 0 of chapter MaxItem + 1. Its Previous, the last
        // chapter's clear chest, then keeps the middle filled, ticked as claimed.
        SetIconChests(middle: next.Exists ? next : next.Previous);
        VisibleReward(next);
    }

    private void CheckButtonStatus(ChestPosition next)
    {
        // CanClaim compares orders only, and that also covers the end: the position after the last
        // chest has order 3 * MaxItem, one above the highest place IsRecord accepts.
        rays.Active = claimButton.Active = Chests.CanClaim;
        (requirementText.Active, requirementText.Text) = (!Chests.CanClaim, RequirementOf(next));
        if (!Chests.CanClaim)
        {
            // The popup only lowers the flag; ChapterChestControl raises it when it starts.
            Hub.OnSetStatusNotyFunc.Raise(KeyFunction.ChapterChest, false);
        }
    }

    private void SetIconChests(ChestPosition middle)
    {
        leftChest.SetChestInfo(middle.Previous);
        middleChest.SetChestInfo(middle);
        rightChest.SetChestInfo(middle.Next);
    }

    private void VisibleReward(ChestPosition next)
    {
        contents.Active = next.Exists;
        if (next.Exists)
        {
            reward.Init(Chests.GetReward(next).Item);
        }
    }

    private void ScrollChestsHorizontally() => Array.ForEach([leftChest, middleChest, rightChest], icon => icon.Move());

    private void Claim()
    {
        // Moves the next position on, so the reward has to be taken from its return value: after
        // Refresh the popup already shows the following chest.
        var granted = Chests.Claim();
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.ChapterBoxOpen);
        Refresh();
        ScrollChestsHorizontally();
        PopupClaim.Present(granted);
    }
}
