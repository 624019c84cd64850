namespace Drevanth.Game.Shell;

/// <summary>The offers that can light the shop's red dot.</summary>
public enum KeyEventNotyShop
{
    FreeDaily,
    AdsDaily,
    AdsBox1,
    AdsBox2,
    SiliverKeyBox,
    GoldKeyBox,
    FreeGold,
    AdsGold,
}
