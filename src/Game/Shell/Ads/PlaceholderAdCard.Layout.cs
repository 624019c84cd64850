namespace Drevanth.Game.Shell.Ads;

public sealed partial class PlaceholderAdCard
{
    public PlaceholderAdCard() : base(order: 1000) => (Active, BlocksPointer) = (false, true);
}
