using Drevanth.Game.Equipment;
using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Playtest.Sturdiness;

/// <summary>What random presses would never earn: a long-standing player's profile, and the turning points of a run.</summary>
public static class Fortune
{
    /// <summary>A veteran with chapters behind him and a bag of things to merge, freshly arrived at home.</summary>
    public static GameSession RichPlayer(SessionOptions options, int chapters)
    {
        var game = GameSession.Veteran(options);
        var (profile, random) = (UserInfoSystem.Instance, new Random(options.Seed));
        profile.SetChapter(chapters + 1);
        profile.AddEXP(400_000, forceSave: false);
        profile.GetExpAndLevelUpData().Clear();
        var gear = Enumerable.Range(0, 30).Select(_ => InventorySystem.GetRandomNormalItem())
            .Select(item => new BasicItemDetailData(BasicItemType.Equipment, 3, (Rarity)random.Next(8), item.SlotType, item.ItemKindIndex));
        ReceivedData.ReceiveItem(new([.. gear, new(BasicItemType.GeneralDesign, 600), new(BasicItemType.Energy, 60)]));
        game.GoHome();
        return game;
    }

    /// <summary>A deadly hit, or an elite or boss who falls at the first blow, leaves a chest and may be the last.</summary>
    public static void Strike(GameSession game, Random random)
    {
        var run = GameManager.Instance;
        if (!run.IsInGameplay || run.BossRemainCount <= 0)
        {
            return;
        }

        var roll = random.Next(10);
        if (roll < 3)
        {
            run.InvincibleRemainTime = 0;
            Hub.OnOtherDmgHitPlayer.Raise(run.PlayerMaxHP * 100);
            return;
        }

        var foes = ToughFoeData.All.Values.Where(data => data.BossName is null == roll < 6).ToList();
        var foe = game.SpawnToughFoe(foes[random.Next(foes.Count)], Cells.Of(PlayerController.Instance.Position), hp: 1, damage: 1);
        if (foe is BaseBoss boss && roll >= 8 && run.BossRemainCount > 1)
        {
            boss.SetLastBoss(true);
            run.SetLastBossCount(1);
        }
    }
}
