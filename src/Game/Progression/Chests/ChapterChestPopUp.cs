using Drevanth.Game.Shell;

namespace Drevanth.Game.Progression.Chests;

/// <summary>The next chest between its neighbours, what it holds, and either the claim button or what is still asked.</summary>
public sealed class ChapterChestPopUp : Popup
{
    private readonly ChapterChestIcon[] strip = [new(-1), new(0), new(1)];
    private readonly Rays rays = new(720);
    private readonly ItemClaim reward = new();
    private readonly Label requirement = Prose(style: TextStyle.Accent with { Size = 42 });
    private readonly ActionButton claimButton;
    private readonly Element contents;

    public ChapterChestPopUp() => View.Add(Window(LocaliKey.ChapterChest_ChapterChestText, Hide,
        Inset(Stack(Glow(700, Palette.Sky.WithAlpha(0.35f)), rays).With(strip).Wide().Height(500).Masked()).Pad(6).Wide(),
        contents = Column(Spacing, Heading(LocaliKey.ChapterChest_RewardsText), reward).Wide(),
        Stack(requirement, claimButton = new ActionButton("Claim", LocaliKey.ChapterChest_ClaimText, Claim, Hue.Green).Large()).Wide().Height(152)));

    private static ChapterChestDataSystem Chests => ChapterChestDataSystem.Instance;

    public override void Show()
    {
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.TipsShow);
        Refresh();
        base.Show();
    }

    private static string RequirementOf(ChestPosition chest)
    {
        if (!chest.Exists)
        {
            return Caption.Of("ChapterChest.AllClaimed").Text();
        }

        var condition = chest.Step == ChestPosition.ClearStep
            ? LocaliKey.ChapterChest_ClearChapterText.Text() + chest.Chapter
            : LocaliKey.ChapterChest_RequirementClaimText1.Text() + Chests.GetAchievementConditionText(chest);
        return condition + LocaliKey.ChapterChest_RequirementClaimText2.Text();
    }

    private void Refresh()
    {
        var next = Chests.CurrentUnclaimedChapterIndexTuple;
        var middle = next.Exists ? next : next.Previous;
        strip[0].SetChestInfo(middle.Previous);
        strip[1].SetChestInfo(middle);
        strip[2].SetChestInfo(middle.Next);
        reward.Init(Chests.GetReward(middle).Item);
        contents.Active = next.Exists;
        rays.Active = claimButton.Active = Chests.CanClaim;
        (requirement.Active, requirement.Text) = (!Chests.CanClaim, RequirementOf(next));
        if (!Chests.CanClaim)
        {
            Hub.OnSetStatusNotyFunc.Raise(KeyFunction.ChapterChest, false);
        }
    }

    private void Claim()
    {
        var granted = Chests.Claim();
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.ChapterBoxOpen);
        Refresh();
        Array.ForEach(strip, icon => icon.Move());
        PopupClaim.Present(granted);
    }
}
