namespace Drevanth.Game.Run.Popups;

/// <summary>The free revive, which is grey while there is no ad to watch.</summary>
public sealed class ReviveAdButton : ActionButton
{
    public ReviveAdButton(Action onClick) : base("ReviveByAd", LocaliKey.StringFree, onClick, ButtonRole.Free) => Large().MinSize().Width(400);

    public void SetAdsState(bool isAvailable) => (Interactable, Symbol) = (isAvailable, isAvailable ? Icons.Ad : Icons.Ad.Grey);
}
