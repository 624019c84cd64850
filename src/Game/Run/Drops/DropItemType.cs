namespace Drevanth.Game.Run.Drops;

/// <summary>What can lie on the ground.</summary>
public enum DropItemType
{
    None,
    SmallGold,
    NormalGold,
    MediumGold,
    SmallXP,
    NormalXP,
    MediumXP,
    LargeXP,
    Meat,
    Bomb,
    NormalMagnet,
    GoldMagnet,
    BossBox,
    Design,
    Equipment,
}
